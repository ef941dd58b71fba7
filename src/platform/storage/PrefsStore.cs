using System.IO;
using System.Threading.Tasks;

namespace Quorrel.Platform;

/// <summary>The files behind <see cref="Prefs"/>: the save and a spare copy, each only ever replaced whole.</summary>
sealed class PrefsStore : IDisposable
{
    const string MainFile = "prefs.json";
    const string SpareFile = "prefs.spare.json";
    const string DraftFile = "prefs.draft";
    const string LockFile = "prefs.lock";

    readonly ISaveFolder folder;
    readonly IDisposable? claim;
    readonly List<(string File, string Reason)> damagedFiles = [];
    Task saving = Task.CompletedTask;

    public PrefsStore(ISaveFolder folder)
    {
        this.folder = folder;
        try
        {
            claim = folder.Claim(LockFile);
        }
        catch (Exception failure) when (IsDiskFault(failure))
        {
            Journal.Error($"The save folder cannot be locked: {failure.Message}");
        }
    }

    public bool IsSaving => !saving.IsCompleted;

    /// <summary>Only meaningful while no save is running.</summary>
    public bool LastSaveFailed { get; private set; }

    public bool NeedsRepair => damagedFiles.Count > 0;

    public Dictionary<string, object> Load() => TryLoad(MainFile) ?? TryLoad(SpareFile) ?? [];

    public void BeginSave(KeyValuePair<string, object>[] values) => saving = Task.Run(() => Save(values));

    public void FinishSave() => saving.Wait();

    public void Dispose() => claim?.Dispose();

    static bool IsDiskFault(Exception failure) => failure is IOException or UnauthorizedAccessException;

    Dictionary<string, object>? TryLoad(string file)
    {
        try
        {
            return folder.Exists(file) ? PrefsFormat.Read(folder.Read(file)) : null;
        }
        catch (Exception failure) when (failure is FormatException || IsDiskFault(failure))
        {
            damagedFiles.Add((file, failure.Message));
            return null;
        }
    }

    void Save(KeyValuePair<string, object>[] values)
    {
        try
        {
            SetDamagedFilesAside();
            byte[] bytes = PrefsFormat.Write(values);
            Replace(MainFile, bytes);
            Replace(SpareFile, bytes);
            LastSaveFailed = false;
        }
        catch (Exception failure) when (IsDiskFault(failure))
        {
            if (!LastSaveFailed)
                Journal.Error($"Progress cannot be saved for now: {failure.Message}");
            LastSaveFailed = true;
        }
    }

    void Replace(string file, byte[] bytes)
    {
        folder.Write(DraftFile, bytes);
        folder.Move(DraftFile, file);
    }

    // Part of the save rather than of the load: should the move fail, nothing may go on to overwrite the file.
    // It is also reported here, because at the load the log file is not open yet.
    void SetDamagedFilesAside()
    {
        foreach (var (file, reason) in damagedFiles.ToArray())
        {
            int number = 1;
            while (folder.Exists($"{file}.damaged{number}"))
                number++;
            if (folder.Exists(file))
                folder.Move(file, $"{file}.damaged{number}");
            damagedFiles.Remove((file, reason));
            Journal.Warn($"{file} was damaged and is set aside as {file}.damaged{number}: {reason}");
        }
    }
}
