namespace Orvanta.Drive;

/// <summary>A command that cannot be carried out. Nothing was done.</summary>
public sealed class DriveException(string why) : Exception(why);
