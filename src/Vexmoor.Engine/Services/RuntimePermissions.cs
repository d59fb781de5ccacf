namespace Vexmoor.Engine.Services;

/// <summary>How the permission stand-in answers a request.</summary>
public enum PermissionAnswer
{
    Grant,
    Deny,

    /// <summary>Denied, and the player asked never to be asked again: later requests are refused without a dialog.</summary>
    DenyForGood,
}

/// <summary>How the runtime-permission stand-in behaves; the desktop reads it from the environment, tests set it.</summary>
public sealed record PermissionSettings
{
    /// <summary>Every permission counts as granted before any request (a desktop grants file access up front).</summary>
    public bool GrantedAtStart { get; init; } = true;

    public PermissionAnswer Answer { get; init; } = PermissionAnswer.Grant;

    /// <summary>Seconds of real time the permission dialog stays up before it answers.</summary>
    public double AnswerDelaySeconds { get; init; }

    /// <summary>
    /// Reads VEXMOOR_PERMISSION: "ask" (not granted; the dialog grants), "deny" (the dialog refuses) or
    /// "deny-forever" (refused, never ask again). Unset: granted from the start; anything else is reported on
    /// standard error and taken as unset.
    /// </summary>
    public static PermissionSettings FromEnvironment(Func<string, string?> get)
    {
        ArgumentNullException.ThrowIfNull(get);
        var value = get("VEXMOOR_PERMISSION") ?? "";
        switch (value.Trim().ToLowerInvariant())
        {
            case "ask": return new PermissionSettings { GrantedAtStart = false };
            case "deny": return new PermissionSettings { GrantedAtStart = false, Answer = PermissionAnswer.Deny };
            case "deny-forever": return new PermissionSettings { GrantedAtStart = false, Answer = PermissionAnswer.DenyForGood };
            case "": return new PermissionSettings();
            default:
                EnvironmentValues.ReportBad("VEXMOOR_PERMISSION", value, "ask, deny or deny-forever", "the permission is granted");
                return new PermissionSettings();
        }
    }
}

/// <summary>
/// The stand-in for the platform's runtime permissions: whether a permission is granted, and a request
/// that shows the platform's permission dialog. The dialog takes the focus from the application; when it
/// answers, the focus comes back first and then exactly one of the three callbacks runs, in a later frame,
/// never inside the request. After a refusal for good, requests are refused at once without a dialog.
/// </summary>
public static class RuntimePermissions
{
    private static readonly Lock Gate = new();
    private static readonly HashSet<string> Granted = new(StringComparer.Ordinal);
    private static readonly HashSet<string> RefusedForGood = new(StringComparer.Ordinal);
    private static PermissionSettings? settings;
    private static int requests;
    private static int dialogs;

    public static PermissionSettings Settings
    {
        get
        {
            lock (Gate)
            {
                return settings ??= PermissionSettings.FromEnvironment(System.Environment.GetEnvironmentVariable);
            }
        }
        set
        {
            lock (Gate)
            {
                settings = value ?? throw new ArgumentNullException(nameof(value));
            }
        }
    }

    /// <summary>Requests made so far.</summary>
    public static int RequestCount
    {
        get
        {
            lock (Gate)
            {
                return requests;
            }
        }
    }

    /// <summary>Permission dialogs shown so far.</summary>
    public static int DialogCount
    {
        get
        {
            lock (Gate)
            {
                return dialogs;
            }
        }
    }

    public static bool IsGranted(string permission)
    {
        var s = Settings;
        lock (Gate)
        {
            return Granted.Contains(permission) || (s.GrantedAtStart && !RefusedForGood.Contains(permission));
        }
    }

    /// <summary>Asks for a permission; the answer comes through one of the callbacks in a later frame.</summary>
    public static void Request(string permission, Action<string>? granted, Action<string>? denied, Action<string>? deniedForGood)
    {
        ArgumentNullException.ThrowIfNull(permission);
        var s = Settings;
        lock (Gate)
        {
            requests++;
            if (Granted.Contains(permission) || (s.GrantedAtStart && !RefusedForGood.Contains(permission)))
            {
                ServiceCallbacks.Post(() => granted?.Invoke(permission));
                return;
            }
            if (RefusedForGood.Contains(permission))
            {
                ServiceCallbacks.Post(() => deniedForGood?.Invoke(permission));
                return;
            }
            dialogs++;
        }
        ServiceCallbacks.Post(() => EngineRuntime.ApplyFocus(false));
        ServiceCallbacks.Post(() =>
        {
            EngineRuntime.ApplyFocus(true);
            switch (s.Answer)
            {
                case PermissionAnswer.Grant:
                    lock (Gate)
                    {
                        Granted.Add(permission);
                    }

                    granted?.Invoke(permission);
                    break;
                case PermissionAnswer.Deny:
                    denied?.Invoke(permission);
                    break;
                default:
                    lock (Gate)
                    {
                        RefusedForGood.Add(permission);
                    }

                    deniedForGood?.Invoke(permission);
                    break;
            }
        }, System.Math.Max(0, s.AnswerDelaySeconds));
    }

    public static void Reset()
    {
        lock (Gate)
        {
            Granted.Clear();
            RefusedForGood.Clear();
            settings = null;
            requests = 0;
            dialogs = 0;
        }
    }
}
