namespace Orvanta.Game;

/// <summary>A save that cannot be read or written stops the game, with the file as its last commit left it.</summary>
public static partial class DataService
{
    private const string CannotRead = "无法读取存档：文件可能已损坏，或正被其他程序占用。存档没有被改动。";
    private const string CannotWrite =
        "无法写入存档：磁盘可能已满，或文件只读、正被其他程序占用。此前保存的进度不受影响。";

    private static TResult Guard<TResult>(string message, Func<TResult> work)
    {
        try
        {
            return work();
        }
        catch (Exception error)
        {
            // The managers' rows no longer match the file, so nothing more may be written from them.
            Close();
            throw new FatalException($"{message}\n{SavePath}\n({error.GetBaseException().Message})", error);
        }
    }

    private static void Guard(string message, Action work) =>
        Guard(
            message,
            () =>
            {
                work();
                return true;
            }
        );
}
