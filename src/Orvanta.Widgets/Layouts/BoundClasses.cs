using System.Reflection;
using System.Reflection.Metadata;

namespace Orvanta.Widgets;

/// <summary>
/// Finds the classes marked with <see cref="BoundToAttribute"/> in an assembly's metadata. Asking reflection would load
/// every type of the assembly, which held up the first screen.
/// </summary>
internal static class BoundClasses
{
    /// <returns>Each URL with the full name of the class that stands for it.</returns>
    public static unsafe List<(string Url, string TypeName)> In(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out byte* blob, out int length))
            throw new InvalidOperationException($"The assembly {assembly.GetName().Name} has no metadata.");
        var metadata = new MetadataReader(blob, length);
        List<(string, string)> found = [];
        foreach (var handle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(handle);
            foreach (var marking in type.GetCustomAttributes())
            {
                var attribute = metadata.GetCustomAttribute(marking);
                if (IsBoundTo(metadata, attribute.Constructor))
                    found.Add((Url(metadata, attribute), FullName(metadata, type)));
            }
        }
        return found;
    }

    /// <summary>The marked classes are in other assemblies than the attribute, which they name by reference.</summary>
    private static bool IsBoundTo(MetadataReader metadata, EntityHandle constructor)
    {
        if (constructor.Kind != HandleKind.MemberReference)
            return false;
        var parent = metadata.GetMemberReference((MemberReferenceHandle)constructor).Parent;
        if (parent.Kind != HandleKind.TypeReference)
            return false;
        var owner = metadata.GetTypeReference((TypeReferenceHandle)parent);
        return metadata.StringComparer.Equals(owner.Name, nameof(BoundToAttribute))
            && metadata.StringComparer.Equals(owner.Namespace, typeof(BoundToAttribute).Namespace!);
    }

    /// <summary>The attribute's one argument: after the prolog, a serialized string.</summary>
    private static string Url(MetadataReader metadata, CustomAttribute attribute)
    {
        var value = metadata.GetBlobReader(attribute.Value);
        value.ReadUInt16();
        return value.ReadSerializedString() ?? throw new FormatException("A bound class names no URL.");
    }

    private static string FullName(MetadataReader metadata, TypeDefinition type) =>
        type.GetDeclaringType() is { IsNil: false } outer
            ? $"{FullName(metadata, metadata.GetTypeDefinition(outer))}+{metadata.GetString(type.Name)}"
            : $"{metadata.GetString(type.Namespace)}.{metadata.GetString(type.Name)}";
}
