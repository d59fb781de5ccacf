/*
 * Registers a scene builder that lays out the background, a panel, two texts and a button, then
 * passes the last four to a DownloadObb_Canvas component. That component is added last because its
 * initialiser needs the references to the others.
 */
using Vexmoor.Career;
using Vexmoor.Engine;

namespace Vexmoor.Content.StartUp;

/// <summary>
/// The first scene: the expansion-file check over the start-up background, with the error text, the reason beneath
/// it, their backing panel and the exit button placed for the check to show when something fails.
/// </summary>
public static class ExpansionScene
{
    public const string Name = "DownloadObb";
    public const string ExitText = "Exit";

    /// <summary>
    /// Build runs only when the scene is made, so the menu textures must be registered by then, not
    /// before this call.
    /// </summary>
    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        new SceneObject("Splash").AddComponent<UiImage>(i => i.Texture = Resources.Load<Texture2D>(MenuTextures.BackgroundName));
        var panel = new SceneObject("ErrorPanel").AddComponent<UiImage>(i =>
        {
            i.Texture = Resources.Load<Texture2D>(MenuTextures.WhiteName);
            // Tinting the white texture gives a black panel at 70% opacity.
            i.Tint = new Color(0f, 0f, 0f, 0.7f);
            i.Anchor = new Rect(0.15f, 0.3f, 0.7f, 0.4f);
        });
        var text = new SceneObject("ErrorText").AddComponent<UiText>(t =>
        {
            t.Anchor = new Rect(0.18f, 0.31f, 0.64f, 0.12f);
            t.Style = new GuiStyle { Alignment = TextAnchor.MiddleCenter, WordWrap = true, FontSize = 24, TextColor = Color.White };
        });
        var reason = new SceneObject("ErrorReason").AddComponent<UiText>(t =>
        {
            // Starts where the error text ends (0.31 + 0.12 = 0.43) and stops at 0.56, just short
            // of the button at 0.57; move these anchors together.
            t.Anchor = new Rect(0.18f, 0.43f, 0.64f, 0.13f);
            t.Style = new GuiStyle { Alignment = TextAnchor.UpperCenter, WordWrap = true, FontSize = 14, TextColor = Color.White };
        });
        var exit = new SceneObject("ExitButton").AddComponent<UiButton>(b =>
        {
            b.Text = ExitText;
            b.Anchor = new Rect(0.4f, 0.57f, 0.2f, 0.1f);
        });
        new SceneObject("Canvas").AddComponent<DownloadObb_Canvas>(c =>
        {
            c.m_errorMessage = text;
            c.m_errorReason = reason;
            c.m_buttonBackground = panel;
            c.m_exitButton = exit;
        });
    }
}
