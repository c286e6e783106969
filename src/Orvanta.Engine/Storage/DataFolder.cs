namespace Orvanta.Engine;

/// <summary>The player's folder, held for one run: two runs in one folder would overwrite each other's files.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        string lockFile = System.IO.Path.Combine(Path, "lock");
        try
        {
            Directory.CreateDirectory(Path);
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new FatalException($"存档目录 {Path} 正被另一个运行中的游戏使用，请先关闭它。", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"无法写入存档目录 {Path}：{error.Message}", error);
        }
    }

    public string Path { get; }

    public void Dispose() => claim.Dispose();

    // ERROR_SHARING_VIOLATION on Windows; EWOULDBLOCK on Linux and on macOS.
    private static bool IsSharingViolation(IOException error) =>
        error.HResult is unchecked((int)0x80070020) or 11 or 35;
}
