namespace Orvanta.Widgets;

/// <summary>Makes a class stand for the component of a URL wherever that is built.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class BoundToAttribute(string url) : Attribute
{
    public string Url => url;
}
