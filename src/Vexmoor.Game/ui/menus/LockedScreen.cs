using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>
/// A menu screen whose engine handlers each run under the screen type's own lock, so that the platform
/// stand-ins' callbacks never see it half way through a step. The screen draws without the GUI layout pass.
/// </summary>
public abstract class LockedScreen<TScreen> : Component where TScreen : LockedScreen<TScreen>
{
    private static readonly Vexmoor.Career.SpinLock screenLock = new();

    /// <summary>Whether the screen's lock is held (by a handler running now).</summary>
    public static bool IsLocked => screenLock.IsHeld;

    protected override void OnCreate() => UseGuiLayout = false;

    protected override void OnStart() => screenLock.Run(StartScreen);

    protected override void OnUpdate()
    {
        bool escape = Input.GetKeyReleased(Key.Escape);
        screenLock.Run(() => Step(escape));
    }

    protected override void OnGui() => screenLock.Run(DrawScreen);

    protected override void OnPauseChanged(bool paused) => screenLock.Run(PauseChanged);

    protected override void OnFocusChanged(bool hasFocus) => screenLock.Run(() => _CheckEnableButtons(hasFocus));

    /// <summary>Sets the screen up on its first frame.</summary>
    protected abstract void StartScreen();

    /// <summary>One frame of the screen; <paramref name="escape"/> when Escape was released this frame.</summary>
    protected abstract void Step(bool escape);

    /// <summary>The GUI pass of the screen.</summary>
    protected abstract void DrawScreen();

    /// <summary>What the screen does when the game is paused or resumed; nothing unless a screen says.</summary>
    protected virtual void PauseChanged()
    {
    }

    /// <summary>Enables the buttons again when the focus returns, undoing an overlay.</summary>
    public abstract void _CheckEnableButtons(bool active);
}
