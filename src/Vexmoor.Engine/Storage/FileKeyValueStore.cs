using System.Globalization;
using System.Text;

namespace Vexmoor.Engine.Storage;

/// <summary>
/// The preference store kept in a text file. Every save writes a temporary file in the same folder, flushes it
/// to the disk and renames it over the old file, so a crash or failed write never leaves a torn file. A file that
/// does not parse is moved aside as "&lt;name&gt;.corrupt-&lt;UTC time&gt;", reported once on standard error, and the
/// store starts empty. A file that exists but cannot be read (an I/O error, no permission) is left where it is
/// and never written over: the store starts empty and refuses every save, so a passing fault cannot cost the
/// player what the file holds. A file larger than <see cref="MaxFileLength"/>, or one that is not a regular file (a
/// pipe, a device, a folder of the file's name), counts as a file that cannot be read.
/// </summary>
public sealed class FileKeyValueStore : IKeyValueStore
{
    private const string Header = "vexmoor-preferences 1";

    /// <summary>The longest file read: settings and a career take a few kilobytes, a snapshot not many more.</summary>
    public const long MaxFileLength = 4L << 20;
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly Func<DateTime> _utcNow;
    private readonly string _what;
    private bool _dirty;
    private bool _refusalReported;

    /// <param name="path">The file.</param>
    /// <param name="utcNow">The clock that names a file kept aside.</param>
    /// <param name="what">What the file holds, as the reports name it.</param>
    public FileKeyValueStore(string path, Func<DateTime>? utcNow = null, string what = "preferences")
    {
        FilePath = Path.GetFullPath(path);
        _what = what;
        _utcNow = utcNow ?? (() => Clock.UtcNow);
        Load();
    }

    /// <summary>
    /// The store in the configuration folder ($XDG_CONFIG_HOME/vexmoor/preferences.txt); see <see cref="InFolder"/>
    /// for <paramref name="unwritable"/>.
    /// </summary>
    public static FileKeyValueStore OpenDefault(string? unwritable = null) => InFolder(ConfigPaths.ConfigDirectory(), unwritable);

    /// <summary>
    /// The store of a settings folder ("preferences.txt" in it). When the folder cannot be written
    /// (<paramref name="unwritable"/> says why, as <see cref="InstanceLock.Unwritable"/> does) it saves nothing.
    /// </summary>
    public static FileKeyValueStore InFolder(string folder, string? unwritable)
    {
        var store = new FileKeyValueStore(Path.Combine(folder, "preferences.txt"));
        if (unwritable != null)
        {
            store.RefuseSaves($"the settings folder {Path.GetFullPath(folder)} cannot be written ({unwritable})");
        }

        return store;
    }

    public string FilePath { get; }

    /// <summary>Where an unreadable file was moved, if that happened when the store opened.</summary>
    public string? CorruptCopyPath { get; private set; }

    /// <summary>
    /// Why the file could not be read when the store opened (it exists and holds who knows what), or null. While
    /// this is set the store saves nothing.
    /// </summary>
    public string? ReadFailure { get; private set; }

    /// <summary>Why this run saves nothing although the file read (the folder cannot be written), or null.</summary>
    public string? SaveRefusal { get; private set; }

    /// <summary>
    /// Saves nothing for the rest of the run, because <paramref name="why"/> (said once on standard error now): the
    /// values live on in memory and the file stays as it is.
    /// </summary>
    public void RefuseSaves(string why)
    {
        SaveRefusal = why;
        EngineLog.Error($"{why}; the game plays on and saves nothing to {FilePath} in this run");
    }

    /// <summary>Test seam: runs after the data is written to the temporary file and before it is renamed.</summary>
    internal Action<string>? BeforeRename { get; set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>Every key held, in no particular order.</summary>
    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>The key holds an integer.</summary>
    public bool HoldsInt(string key) => _values.TryGetValue(key, out var v) && v is int;

    /// <summary>The key holds a string.</summary>
    public bool HoldsString(string key) => _values.TryGetValue(key, out var v) && v is string;

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value ?? "");

    public void DeleteKey(string key) => _dirty |= _values.Remove(key);

    public void DeleteAll()
    {
        _dirty |= _values.Count > 0;
        _values.Clear();
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        _dirty = true;
    }

    /// <summary>Writes the values when they changed. A failed write is reported and the old file stays whole.</summary>
    public void Save() => TrySave();

    /// <summary>As <see cref="Save"/>; false when the write failed.</summary>
    public bool TrySave()
    {
        if (ReadFailure != null)
        {
            if (!_refusalReported)
            {
                EngineLog.Error($"not saving {_what} over {FilePath}, which could not be read; nothing is saved in this run");
            }

            _refusalReported = true;
            return false;
        }
        if (SaveRefusal != null)
        {
            return false;
        }

        if (!_dirty && File.Exists(FilePath))
        {
            return true;
        }

        try
        {
            AtomicFile.Write(FilePath, new UTF8Encoding(false).GetBytes(Serialize()), BeforeRename);
            _dirty = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"could not save {_what} to {FilePath}: {e.Message}");
            return false;
        }
    }

    private void Load()
    {
        AtomicFile.RemoveStaleTemporaries(FilePath);
        if (!BoundedFile.Exists(FilePath))
        {
            return;
        }

        string text;
        try
        {
            text = BoundedFile.ReadAllText(FilePath, MaxFileLength);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReadFailure = e.Message;
            EngineLog.Error($"could not read {_what} from {FilePath}: {e.Message}; it stays as it is and is not saved over");
            return;
        }
        if (TryParse(text, _values))
        {
            return;
        }

        _values.Clear();
        var aside = AtomicFile.KeepAside(FilePath, _utcNow());
        if (aside != null)
        {
            CorruptCopyPath = aside;
            EngineLog.Error($"{_what} file {FilePath} could not be read; kept it as {aside} and started with empty {_what}");
        }
        else
        {
            ReadFailure = "it does not parse and could not be moved aside";
            EngineLog.Error($"{_what} file {FilePath} could not be read nor moved aside; started with empty {_what} and nothing is saved over it");
        }
    }

    private string Serialize()
    {
        var sb = new StringBuilder();
        sb.Append(Header).Append('\n');
        foreach (var kv in _values.OrderBy(k => k.Key, StringComparer.Ordinal))
        {
            switch (kv.Value)
            {
                case int i:
                    sb.Append("i\t").Append(Escape(kv.Key)).Append('\t').Append(i.ToString(CultureInfo.InvariantCulture));
                    break;
                case float f:
                    sb.Append("f\t").Append(Escape(kv.Key)).Append('\t').Append(f.ToString("R", CultureInfo.InvariantCulture));
                    break;
                case string s:
                    sb.Append("s\t").Append(Escape(kv.Key)).Append('\t').Append(Escape(s));
                    break;
            }
            sb.Append('\n');
        }
        return sb.ToString();
    }

    /// <summary>Reads the file's text into <paramref name="into"/>; false when any line is not understood.</summary>
    internal static bool TryParse(string text, Dictionary<string, object> into)
    {
        var lines = text.Split('\n');
        if (lines.Length == 0 || lines[0].TrimEnd('\r') != Header)
        {
            return false;
        }

        for (int n = 1; n < lines.Length; n++)
        {
            var line = lines[n].TrimEnd('\r');
            if (line.Length == 0)
            {
                continue;
            }

            var parts = line.Split('\t');
            if (parts.Length != 3)
            {
                return false;
            }

            if (!TryUnescape(parts[1], out var key) || !TryUnescape(parts[2], out var raw))
            {
                return false;
            }

            switch (parts[0])
            {
                case "i" when int.TryParse(raw, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i):
                    into[key] = i;
                    break;
                case "f" when float.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out var f):
                    into[key] = f;
                    break;
                case "s":
                    into[key] = raw;
                    break;
                default:
                    return false;
            }
        }
        return true;
    }

    private static string Escape(string s)
    {
        var sb = new StringBuilder(s.Length);
        foreach (char c in s)
        {
            switch (c)
            {
                case '\\': sb.Append("\\\\"); break;
                case '\t': sb.Append("\\t"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                default: sb.Append(c); break;
            }
        }
        return sb.ToString();
    }

    private static bool TryUnescape(string s, out string result)
    {
        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (c != '\\')
            {
                sb.Append(c);
                continue;
            }
            if (++i >= s.Length)
            {
                result = "";
                return false;
            }
            switch (s[i])
            {
                case '\\': sb.Append('\\'); break;
                case 't': sb.Append('\t'); break;
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                default:
                    result = "";
                    return false;
            }
        }
        result = sb.ToString();
        return true;
    }
}
