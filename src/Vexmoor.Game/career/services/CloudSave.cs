using System.Globalization;
using System.Text;
using Vexmoor.Engine;
using Vexmoor.Engine.Services;

namespace Vexmoor.Career;

/// <summary>
/// The one cloud snapshot, "SavedGames", that carries the player's progress between devices: the career
/// string and the owned-aircraft list body, enciphered together with the cloud pass phrase. After each
/// sign-in it is read once and merged into the local career and owned list (the career part in one step,
/// the owned part in the next); a save with an upload writes it again when its content changed since it
/// was last read or written. Driven by <see cref="GameServices"/>: opened after a sign-in, stepped once
/// per frame, closed with the session. Every operation and platform callback runs under the class's lock;
/// a callback that belongs to an earlier opening is ignored.
/// </summary>
public static class CloudSave
{
    public const string SnapshotName = "SavedGames";
    public const string DescriptionPrefix = "Saved game at ";
    public const char PartSeparator = '\\';

    private static readonly SpinLock Lock = new();

    private static bool open;
    private static bool dataReady;
    private static bool busy;
    private static bool loadDone;
    private static bool loadRead;
    private static string lastCareerText = "";
    private static string lastOwnedText = "";
    private static string cloudCareerText = "";
    private static string cloudOwnedText = "";
    private static string loadedPayload = "";
    private static string pendingOwnedText = "";
    private static bool careerWasFresh;
    private static bool uploadPending;
    private static SnapshotHandle? openSnapshot;
    private static int generation;

    /// <summary>Opened for the current sign-in and not closed.</summary>
    public static bool IsOpen() => Lock.Run(() => open);

    /// <summary>A load or an upload is under way.</summary>
    public static bool IsBusy() => Lock.Run(() => open && busy);

    /// <summary>Not open, or the load has settled.</summary>
    public static bool IsIdle() => Lock.Run(() => !open || loadDone);

    /// <summary>Starts reading the snapshot (the first game-services step after a sign-in).</summary>
    public static void Open()
    {
        Lock.Run(() =>
        {
            open = false;
            dataReady = false;
            loadDone = false;
            busy = false;
            generation++;
            if (!NetworkReachable)
            {
                MarkClosed();
                return;
            }
            try
            {
                StartLoad();
                open = true;
            }
            catch (Exception)
            {
                MarkClosed();
            }
        });
    }

    private static void StartLoad()
    {
        ClearTexts();
        loadRead = false;
        careerWasFresh = Career.IsNewPlayer();
        busy = true;
        var g = generation;
        SavedGames.Open(SnapshotName, SnapshotDataSource.ReadCacheOrNetwork, SnapshotConflictPolicy.UseOriginal,
            (status, handle) => OnOpenedForLoad(g, status, handle));
    }

    internal static void OnOpenedForLoad(int g, SavedGameStatus status, SnapshotHandle? handle)
    {
        Lock.Run(() =>
        {
            if (g != generation || !open)
            {
                return;
            }

            if (status == SavedGameStatus.Success && handle != null)
            {
                try
                {
                    SavedGames.ReadBinaryData(handle, (s, bytes) => OnSnapshotRead(g, s, bytes));
                    return;
                }
                catch (Exception)
                {
                    // settles the load below
                }
            }
            else if (SavedGames.AtLastRevision(SnapshotName) is { } full)
            {
                SaveNotices.Add(LastRevisionNotice(full));
            }

            loadDone = true;
            busy = false;
        });
    }

    /// <summary>What the player is told when the cloud's copy can take no later revision (it was said on standard error).</summary>
    public static string LastRevisionNotice(string cloudFile) =>
        $"Your career in the cloud, {cloudFile}, has reached the last revision its file can hold. What this device saved stays on it and is not sent up.";

    internal static void OnSnapshotRead(int g, SavedGameStatus status, byte[]? bytes)
    {
        Lock.Run(() =>
        {
            if (g != generation || !open)
            {
                return;
            }

            if (status == SavedGameStatus.Success)
            {
                loadRead = true;
            }

            if (status == SavedGameStatus.Success && bytes is { Length: > 0 })
            {
                loadedPayload = Encoding.UTF8.GetString(bytes);
                dataReady = true;
                return;
            }
            loadDone = true;
            busy = false;
        });
    }

    /// <summary>
    /// The per-frame step: closes on a lost network, applies loaded data (true when it handed a text to a
    /// merge), or commits a pending upload.
    /// </summary>
    public static bool Step() => Lock.Run(() =>
    {
        if (!open)
        {
            return false;
        }

        try
        {
            if (!NetworkReachable)
            {
                MarkClosed();
                return false;
            }
            if (dataReady)
            {
                dataReady = false;
                return ApplyLoaded();
            }
            CommitIfPending();
            return false;
        }
        catch (Exception)
        {
            MarkClosed();
            return false;
        }
    });

    private static bool ApplyLoaded()
    {
        if (loadedPayload.Length > 0)
        {
            return ApplyCareerPart();
        }

        if (pendingOwnedText.Length > 0)
        {
            return ApplyOwnedPart();
        }

        return false;
    }

    private static bool ApplyCareerPart()
    {
        lastCareerText = StringCipher.Decrypt(loadedPayload, CloudPassPhrase);
        var cut = lastCareerText.IndexOf(PartSeparator, StringComparison.Ordinal);
        if (cut >= 0)
        {
            lastOwnedText = lastCareerText[(cut + 1)..];
            lastCareerText = lastCareerText[..cut];
            pendingOwnedText = lastOwnedText;
            dataReady = true;
        }
        cloudCareerText = lastCareerText;
        cloudOwnedText = lastOwnedText;
        var merged = false;
        if (lastCareerText.Length > 0)
        {
            Career.MergeFromString(lastCareerText);
            merged = true;
        }
        loadedPayload = "";
        if (!dataReady)
        {
            loadDone = true;
            busy = false;
        }
        return merged;
    }

    private static bool ApplyOwnedPart()
    {
        var merged = false;
        if (lastOwnedText.Length > 0)
        {
            if (careerWasFresh)
            {
                OwnedAircraftList.LoadBody(lastOwnedText, saveWhenAdded: true);
            }
            else
            {
                OwnedAircraftList.MergeBody(lastOwnedText);
            }

            merged = true;
        }
        pendingOwnedText = "";
        loadDone = true;
        busy = false;
        return merged;
    }

    /// <summary>
    /// Writes the snapshot when the load has settled after reading it, nothing is under way and the career
    /// or the owned list changed since the snapshot was last read or written (a save with an upload).
    /// </summary>
    public static void UploadIfReady()
    {
        Lock.Run(() =>
        {
            if (!loadDone || !open || busy || !loadRead)
            {
                return;
            }

            try
            {
                BeginUpload();
            }
            catch (Exception)
            {
                busy = false;
                uploadPending = false;
            }
        });
    }

    private static void BeginUpload()
    {
        var careerText = Career.SaveToString();
        var ownedText = OwnedAircraftList.SerializeBody();
        if (careerText.Length == 0 ||
            (string.Equals(careerText, lastCareerText, StringComparison.Ordinal) && string.Equals(ownedText, lastOwnedText, StringComparison.Ordinal)))
        {
            return;
        }

        lastCareerText = careerText;
        lastOwnedText = ownedText;
        uploadPending = true;
        busy = true;
        var g = generation;
        SavedGames.Open(SnapshotName, SnapshotDataSource.ReadCacheOrNetwork, SnapshotConflictPolicy.UseUnmerged,
            (status, handle) => OnOpenedForUpload(g, status, handle));
    }

    internal static void OnOpenedForUpload(int g, SavedGameStatus status, SnapshotHandle? handle)
    {
        Lock.Run(() =>
        {
            if (g != generation || !open)
            {
                return;
            }

            if (status == SavedGameStatus.Success && handle != null)
            {
                openSnapshot = handle;
                return;
            }
            openSnapshot = null;
            uploadPending = false;
            UploadFailed();
        });
    }

    private static void CommitIfPending()
    {
        if (!uploadPending || openSnapshot == null)
        {
            return;
        }

        Commit();
        uploadPending = false;
    }

    private static void Commit()
    {
        if (lastCareerText.Length > 0 || lastOwnedText.Length > 0)
        {
            var text = StringCipher.Encrypt(lastCareerText + PartSeparator + lastOwnedText, CloudPassPhrase);
            if (text.Length > 0)
            {
                var change = new SnapshotMetadataChange(Career.GetPlayedTime(),
                    DescriptionPrefix + Clock.LocalNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
                var g = generation;
                var sentCareer = lastCareerText;
                var sentOwned = lastOwnedText;
                var handle = openSnapshot!;
                openSnapshot = null;
                SavedGames.CommitUpdate(handle, change, Encoding.UTF8.GetBytes(text),
                    (status, _) => OnCommitted(g, status, sentCareer, sentOwned));
                return;
            }
        }
        openSnapshot = null;
        UploadFailed();
    }

    internal static void OnCommitted(int g, SavedGameStatus status, string sentCareer, string sentOwned)
    {
        Lock.Run(() =>
        {
            if (g != generation)
            {
                return;
            }

            busy = false;
            if (status == SavedGameStatus.Success)
            {
                cloudCareerText = sentCareer;
                cloudOwnedText = sentOwned;
            }
            else
            {
                UploadFailed();
            }
        });
    }

    /// <summary>
    /// An upload that did not reach the snapshot: the snapshot still holds what it held, so the same
    /// content is offered again at the next save with an upload.
    /// </summary>
    private static void UploadFailed()
    {
        busy = false;
        lastCareerText = cloudCareerText;
        lastOwnedText = cloudOwnedText;
    }

    /// <summary>Closes the cloud save with the session; an upload not yet committed is dropped.</summary>
    public static void Close()
    {
        Lock.Run(() =>
        {
            if (open)
            {
                ClearTexts();
            }

            MarkClosed();
        });
    }

    private static void MarkClosed()
    {
        open = false;
        dataReady = false;
        busy = false;
        uploadPending = false;
        loadDone = true;
        generation++;
    }

    private static void ClearTexts()
    {
        lastCareerText = "";
        lastOwnedText = "";
        cloudCareerText = "";
        cloudOwnedText = "";
        loadedPayload = "";
        pendingOwnedText = "";
        openSnapshot = null;
    }

    private static string CloudPassPhrase => CipherSettings.Current.CloudPassPhrase;

    private static bool NetworkReachable => GameServices.NetworkReachable;

    /// <summary>Closed and empty (tests).</summary>
    public static void Reset()
    {
        open = false;
        dataReady = false;
        busy = false;
        loadDone = false;
        loadRead = false;
        ClearTexts();
        careerWasFresh = false;
        uploadPending = false;
        generation = 0;
    }
}
