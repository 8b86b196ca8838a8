namespace SniffleClinic.Engine.Storage;

/// <summary>
/// The preference store kept in a JSON file. Every change is written at once (setting a value that
/// is already stored writes nothing), so an unlock survives a crash a moment later. A damaged file
/// is renamed aside, reported once, and play starts from defaults; a file that may not be read is
/// left as it is and this run plays from defaults without saving.
/// </summary>
public sealed class JsonFilePreferenceStore : IPreferenceStore
{
    /// <summary>A preference file is a few hundred bytes; anything past this is not one.</summary>
    public const int MaxFileBytes = 1024 * 1024;

    private readonly MemoryPreferenceStore values = new();
    private readonly string filePath;
    private readonly Action<string> log;
    private readonly bool saveBlocked;
    private bool unsaved;
    private bool saveFailing;

    /// <param name="filePath">The preference file; its folder must exist.</param>
    /// <param name="log">Receives a line for a damaged file or a failed write.</param>
    /// <param name="saves">False reads the file and never writes it, nor moves a damaged one aside (another copy of the game owns it).</param>
    public JsonFilePreferenceStore(string filePath, Action<string> log, bool saves = true)
        : this(filePath, log, TimeProvider.System, saves)
    {
    }

    internal JsonFilePreferenceStore(string filePath, Action<string> log, TimeProvider time, bool saves = true)
    {
        this.filePath = Path.GetFullPath(filePath);
        this.log = log;
        saveBlocked = !Load(time, saves) || !saves;
    }

    public int GetInt(string key) => values.GetInt(key);

    public void SetInt(string key, int value) => Changed(values.Put(key, PreferenceValue.Of(value)));

    public string GetString(string key) => values.GetString(key);

    public void SetString(string key, string value)
    {
        PreferenceText.Require(value, nameof(value));
        Changed(values.Put(key, PreferenceValue.Of(value)));
    }

    public bool HasKey(string key) => values.HasKey(key);

    public void DeleteKey(string key) => Changed(values.Remove(key));

    public void DeleteAll() => Changed(values.Clear());

    public IReadOnlyDictionary<string, PreferenceValue> Snapshot() => values.Snapshot();

    /// <summary>Writes changes that an earlier write could not; does nothing when all is saved.</summary>
    public void Save()
    {
        if (!unsaved || saveBlocked)
        {
            return;
        }

        try
        {
            AtomicFile.WriteAllBytes(filePath, PreferenceFile.Write(values.Entries));
            unsaved = false;
            saveFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One line per run of failures, not one per change.
            if (!saveFailing)
            {
                log($"could not save preferences to {filePath}: {e.Message}");
                saveFailing = true;
            }
        }
    }

    private void Changed(bool changed)
    {
        if (changed)
        {
            unsaved = true;
            Save();
        }
    }

    /// <summary>Reads the file; false when it must not be written over (it may not be read, or a damaged one could not be moved out of the way).</summary>
    private bool Load(TimeProvider time, bool moveAside)
    {
        string? problem;
        try
        {
            problem = PreferenceFile.TryRead(SmallFile.ReadAllBytes(filePath, MaxFileBytes), values);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return true;
        }
        catch (UnauthorizedAccessException e)
        {
            // Not damage: the progress in it is fine, so it is neither moved nor written over.
            log($"preferences file {filePath} may not be read ({e.Message}); started from defaults and will not save this run");
            return false;
        }
        catch (IOException e)
        {
            problem = e.Message;
        }

        if (problem is null)
        {
            return true;
        }

        if (!moveAside)
        {
            log($"preferences file {filePath} could not be read ({problem}); started from defaults");
            return true;
        }

        try
        {
            var aside = AtomicFile.MoveAside(filePath, time.GetUtcNow());
            log($"preferences file {filePath} could not be read ({problem}); kept it as {aside} and started from defaults");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"preferences file {filePath} could not be read ({problem}) nor moved aside ({e.Message}); "
                + "started from defaults and will not write over it this run");
            return false;
        }
    }
}
