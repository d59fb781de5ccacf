using System.Globalization;
using Vexmoor.Engine.Storage;

namespace Vexmoor.Career;

/// <summary>
/// The secret values behind the saved player state: three pass-phrase pieces, the key-derivation
/// salt and the cloud snapshot's pass phrase. They ship with the game in <see cref="FileName"/>
/// next to the game's assemblies; each can be overridden by an environment variable. The values
/// are never written to a log, a message or an exception text.
/// </summary>
public static class CipherSettings
{
    public const string FileName = "cipher-keys.cfg";

    /// <summary>Environment variable naming another settings file to read instead of the shipped one.</summary>
    public const string FileVariable = "VEXMOOR_CIPHER_SETTINGS";

    public const string Piece1Variable = "VEXMOOR_CIPHER_PIECE1";
    public const string Piece2Variable = "VEXMOOR_CIPHER_PIECE2";
    public const string Piece3Variable = "VEXMOOR_CIPHER_PIECE3";
    public const string SaltVariable = "VEXMOOR_CIPHER_SALT";
    public const string CloudVariable = "VEXMOOR_CIPHER_CLOUD";

    public const int PieceLength = 8;
    public const int SaltLength = 13;
    public const int CloudPassPhraseLength = 16;

    private static readonly (string Name, string Variable)[] Entries =
    [
        ("piece1", Piece1Variable),
        ("piece2", Piece2Variable),
        ("piece3", Piece3Variable),
        ("salt", SaltVariable),
        ("cloud", CloudVariable),
    ];

    /// <summary>The longest settings file read; the shipped one has a few hundred bytes.</summary>
    private const long MaxFileLength = 64 * 1024;

    private static CipherKeys? current;

    /// <summary>The loaded keys; loads them on first use and throws <see cref="CipherSettingsException"/> when they are missing or invalid.</summary>
    internal static CipherKeys Current => current ??= LoadFromEnvironment();

    /// <summary>
    /// Loads the settings when not yet loaded. Returns null when they are usable, otherwise a text for
    /// the player saying what is wrong (never the values). The game must not start when this is not null:
    /// running on would leave every saved string unreadable and then overwrite it.
    /// </summary>
    public static string? Check()
    {
        try
        {
            _ = Current;
            return null;
        }
        catch (CipherSettingsException e)
        {
            return e.Message;
        }
    }

    /// <summary>Puts given keys in place (tests, or a host that reads them elsewhere).</summary>
    internal static void Use(CipherKeys keys) => current = keys;

    /// <summary>Forgets the loaded keys; the next use loads them again.</summary>
    public static void Reset() => current = null;

    internal static CipherKeys LoadFromEnvironment()
    {
        var path = System.Environment.GetEnvironmentVariable(FileVariable);
        if (string.IsNullOrEmpty(path))
        {
            path = Path.Combine(AppContext.BaseDirectory, FileName);
        }

        string? text = null;
        try
        {
            if (Directory.Exists(path))
            {
                throw new CipherSettingsException($"The cipher settings file \"{path}\" is a folder, not a file.");
            }

            if (File.Exists(path))
            {
                // a device or a pipe is never read, since it could be read without end or wait for ever
                try
                {
                    text = BoundedFile.ReadAllText(path, MaxFileLength);
                }
                catch (RefusedFileException)
                {
                    text = "";
                }
                if (text.Length == 0)
                {
                    throw new CipherSettingsException($"The cipher settings file \"{path}\" is not a settings file (empty, too large, or not a regular file).");
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CipherSettingsException($"The cipher settings file \"{path}\" cannot be read ({e.GetType().Name}).");
        }
        return Parse(text, path, System.Environment.GetEnvironmentVariable);
    }

    /// <summary>
    /// Builds the keys from the settings file's text (null when there is no file) and the environment.
    /// A variable that is set and not empty replaces the file's line of the same setting.
    /// </summary>
    internal static CipherKeys Parse(string? fileText, string source, Func<string, string?> environment)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (fileText != null)
        {
            var lineNumber = 0;
            foreach (var rawLine in fileText.Split('\n'))
            {
                lineNumber++;
                var line = rawLine.Trim();
                if (line.Length == 0 || line[0] == '#')
                {
                    continue;
                }

                var eq = line.IndexOf('=', StringComparison.Ordinal);
                if (eq <= 0)
                {
                    throw new CipherSettingsException($"Line {lineNumber.ToString(CultureInfo.InvariantCulture)} of the cipher settings file \"{source}\" is not of the form name=value.");
                }

                var name = line[..eq].Trim();
                if (Array.FindIndex(Entries, en => en.Name == name) < 0)
                {
                    // the text is not quoted: a line whose name was lost may hold a value
                    throw new CipherSettingsException($"Line {lineNumber.ToString(CultureInfo.InvariantCulture)} of the cipher settings file \"{source}\" names no known setting (piece1, piece2, piece3, salt, cloud).");
                }

                if (values.ContainsKey(name))
                {
                    throw new CipherSettingsException($"The cipher settings file \"{source}\" sets \"{name}\" twice.");
                }

                values[name] = line[(eq + 1)..].Trim();
            }
        }

        string Take(string name, string variable)
        {
            var overridden = environment(variable);
            if (!string.IsNullOrEmpty(overridden))
            {
                return overridden;
            }

            if (values.TryGetValue(name, out var v))
            {
                return v;
            }

            var where = fileText == null ? $"there is no cipher settings file at \"{source}\"" : $"the cipher settings file \"{source}\" does not set it";
            throw new CipherSettingsException($"The cipher setting \"{name}\" is missing: {where}, and {variable} is not set.");
        }

        var piece1 = RequirePrintable(Take("piece1", Piece1Variable), "piece1", PieceLength);
        var piece2 = RequirePrintable(Take("piece2", Piece2Variable), "piece2", PieceLength);
        var piece3 = RequirePrintable(Take("piece3", Piece3Variable), "piece3", PieceLength);
        var salt = ParseSalt(Take("salt", SaltVariable));
        var cloud = RequirePrintable(Take("cloud", CloudVariable), "cloud", CloudPassPhraseLength);
        return new CipherKeys(piece1, piece2, piece3, salt, cloud);
    }

    private static string RequirePrintable(string value, string name, int length)
    {
        if (value.Length != length)
        {
            throw new CipherSettingsException($"The cipher setting \"{name}\" must be {length.ToString(CultureInfo.InvariantCulture)} characters long.");
        }

        foreach (var c in value)
        {
            if (c < '!' || c > '~')
            {
                throw new CipherSettingsException($"The cipher setting \"{name}\" must hold only printable, non-space ASCII characters.");
            }
        }
        return value;
    }

    private static byte[] ParseSalt(string hex)
    {
        const string message = "The cipher setting \"salt\" must be 13 bytes written as 26 hexadecimal digits.";
        if (hex.Length != SaltLength * 2)
        {
            throw new CipherSettingsException(message);
        }

        try
        {
            return Convert.FromHexString(hex);
        }
        catch (FormatException)
        {
            throw new CipherSettingsException(message);
        }
    }
}

/// <summary>The cipher settings are missing or invalid; the message says which, never the values.</summary>
public sealed class CipherSettingsException(string message) : Exception(message);

/// <summary>One loaded set of cipher settings.</summary>
internal sealed class CipherKeys
{
    private readonly byte[] salt;

    public CipherKeys(string piece1, string piece2, string piece3, byte[] salt, string cloudPassPhrase)
    {
        Piece1 = piece1;
        Piece2 = piece2;
        Piece3 = piece3;
        this.salt = (byte[])salt.Clone();
        CloudPassPhrase = cloudPassPhrase;
    }

    /// <summary>The first stored pass-phrase piece.</summary>
    public string Piece1 { get; }

    /// <summary>The second stored pass-phrase piece.</summary>
    public string Piece2 { get; }

    /// <summary>The constant pass-phrase piece.</summary>
    public string Piece3 { get; }

    public string CloudPassPhrase { get; }

    /// <summary>A fresh copy of the salt.</summary>
    public byte[] Salt => (byte[])salt.Clone();

    public override string ToString() => nameof(CipherKeys);
}
