using System.Numerics;

namespace Vexmoor.Engine.Services;

public enum ServiceViewKind
{
    Achievements,
    Leaderboard,
}

/// <summary>One open platform screen: what it shows.</summary>
public sealed record ServiceView(ServiceViewKind Kind, string? LeaderboardId, string Title, IReadOnlyList<string> Rows);

/// <summary>
/// The platform's own screens (achievements, leaderboards), drawn over the game in the window. An open
/// screen takes the focus (the game sees a focus loss in the next frame) and holds back the game's input;
/// Escape, Back or the close button closes it and gives the focus back in that frame; the key or finger that
/// closed it stays the screen's until it is let go (<see cref="OverlayPresses"/>). The mouse wheel scrolls the rows.
/// </summary>
public static class ServiceViews
{
    public const string CloseText = "Close";

    private static readonly Lock Gate = new();
    private static ServiceView? current;
    private static bool? focusPending;
    private static bool focusTaken;
    private static int firstRow;

    /// <summary>The screen on show, or null.</summary>
    /// <remarks>Asked every frame: a reference is read whole, and it is only written under the gate.</remarks>
    public static ServiceView? Current => Volatile.Read(ref current);

    public static bool IsOpen => Current != null;

    internal static void Open(ServiceViewKind kind, string? leaderboardId, string title, IReadOnlyList<string> rows)
    {
        lock (Gate)
        {
            current = new ServiceView(kind, leaderboardId, title, [.. rows]);
            firstRow = 0;
            if (!focusTaken)
            {
                focusTaken = true;
                focusPending = focusPending == true ? null : false;
            }
        }
    }

    /// <summary>Closes the screen on show, if any; the focus comes back in the next frame.</summary>
    public static void Close()
    {
        lock (Gate)
        {
            CloseLocked();
        }
    }

    private static void CloseLocked()
    {
        current = null;
        if (focusTaken)
        {
            focusTaken = false;
            focusPending = focusPending == false ? null : true;
        }
    }

    /// <summary>Where the close button lies, in pixels from the top left.</summary>
    public static Rect CloseButtonRect
    {
        get
        {
            var panel = PanelRect;
            float h = System.Math.Max(28f, Screen.Height * 0.08f);
            float w = System.Math.Max(90f, Screen.Width * 0.16f);
            return new Rect(panel.X + (panel.Width - w) * 0.5f, panel.YMax - h - 10f, w, h);
        }
    }

    private static Rect PanelRect => new(Screen.Width * 0.1f, Screen.Height * 0.08f, Screen.Width * 0.8f, Screen.Height * 0.84f);

    private static float RowHeight => System.Math.Max(18f, Screen.Height * 0.045f);

    private static int VisibleRows
    {
        get
        {
            var panel = PanelRect;
            float top = panel.Y + RowHeight * 2f;
            return System.Math.Max(1, (int)((CloseButtonRect.Y - 8f - top) / RowHeight));
        }
    }

    /// <summary>
    /// The frame loop's step before the game's: reads the input meant for an open screen and returns the
    /// focus change the screens cause this frame. <paramref name="holdInput"/> says the game must not see
    /// this frame's input.
    /// </summary>
    internal static bool? BeginFrame(InputSnapshot input, out bool holdInput)
    {
        lock (Gate)
        {
            holdInput = current != null;
            if (current != null)
            {
                if (input.ScrollDelta != 0f)
                {
                    int max = System.Math.Max(0, current.Rows.Count - VisibleRows);
                    firstRow = System.Math.Clamp(firstRow - (int)System.Math.Round(input.ScrollDelta * 3f), 0, max);
                }
                if (input.EscapePressed || input.MenuPressed || ClosePressed(input))
                {
                    CloseLocked();
                }
            }
            var focus = focusPending;
            focusPending = null;
            return focus;
        }
    }

    private static bool ClosePressed(InputSnapshot input)
    {
        var button = CloseButtonRect;
        bool Inside(Vector2 bottomLeft) => button.Contains(new Vector2(bottomLeft.X, Screen.Height - bottomLeft.Y));
        if (input.MouseReleased && Inside(input.MousePosition))
        {
            return true;
        }

        foreach (var t in input.Touches)
        {
            if (t.Phase == TouchPhase.Ended && Inside(t.Position))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Draws the open screen over the game's GUI (the frame loop, at the end of the GUI pass).</summary>
    internal static void Draw()
    {
        if (Current == null)
        {
            return;
        }

        ServiceView? view;
        int first;
        lock (Gate)
        {
            view = current;
            first = firstRow;
        }
        if (view == null)
        {
            return;
        }

        Gui.Color = Color.White;
        Gui.ContentColor = Color.White;
        Gui.BackgroundColor = Color.White;
        Gui.Matrix = Matrix3x2.Identity;
        Gui.Box(new Rect(0, 0, Screen.Width, Screen.Height));
        var panel = PanelRect;
        Gui.Box(panel);
        float row = RowHeight;
        var title = new GuiStyle { Alignment = TextAnchor.MiddleCenter, FontSize = (int)(row * 0.9f) };
        Gui.Label(new Rect(panel.X, panel.Y + row * 0.4f, panel.Width, row * 1.2f), view.Title, title);
        var text = new GuiStyle { Alignment = TextAnchor.MiddleLeft, FontSize = (int)(row * 0.7f) };
        float y = panel.Y + row * 2f;
        int shown = System.Math.Min(VisibleRows, view.Rows.Count - first);
        for (int i = 0; i < shown; i++)
        {
            Gui.Label(new Rect(panel.X + 20f, y, panel.Width - 40f, row), view.Rows[first + i], text);
            y += row;
        }
        Gui.Button(CloseButtonRect, CloseText);
    }

    /// <summary>No screen, no focus change pending (tests, a fresh engine).</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            current = null;
            focusPending = null;
            focusTaken = false;
            firstRow = 0;
        }
    }
}
