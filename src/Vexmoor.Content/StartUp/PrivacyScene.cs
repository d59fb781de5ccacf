/*
 * Registers the privacy screen under the level name AppShell gives it and builds its backdrop,
 * panel, text and back button. The button is handed to a PrivacyPage component, where a click and
 * the Escape key both end in Leave, which returns to the options screen.
 */
using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Content.StartUp;

/// <summary>The privacy page of the options screen: what the game collects (nothing), and a way back.</summary>
public static class PrivacyScene
{
    public const string Text =
        "Privacy\n\nVexmoor sends no usage data or crash reports and shows no advertising. Your settings, career and saved games stay on this computer (and in your own game-services folders).";
    public const string BackText = "Back";

    public static void Register() => SceneManager.Register(AppShell.PrivacyScreenLevel, () =>
    {
        new SceneObject("Backdrop").AddComponent<UiImage>(i => i.Texture = Resources.Load<Texture2D>(MenuTextures.BackgroundName));
        new SceneObject("Panel").AddComponent<UiImage>(i =>
        {
            i.Texture = Resources.Load<Texture2D>(MenuTextures.WhiteName);
            i.Tint = new Color(0f, 0f, 0f, 0.65f);
            i.Anchor = new Rect(0.1f, 0.12f, 0.8f, 0.76f);
        });
        new SceneObject("Text").AddComponent<UiText>(t =>
        {
            t.Text = Text;
            // The text area ends at 0.66, clear of the button at 0.72, and both lie inside the
            // panel, which ends at 0.88.
            t.Anchor = new Rect(0.14f, 0.16f, 0.72f, 0.5f);
            t.Style = new GuiStyle { Alignment = TextAnchor.UpperLeft, WordWrap = true, FontSize = 22, TextColor = Color.White };
        });
        var back = new SceneObject("BackButton").AddComponent<UiButton>(b =>
        {
            b.Text = BackText;
            b.Anchor = new Rect(0.4f, 0.72f, 0.2f, 0.1f);
        });
        // The button must be set by the time OnStart runs, as the click handler is attached only
        // there.
        new SceneObject("Privacy").AddComponent<PrivacyPage>(p => p.back = back);
    });

    /// <summary>Back (the button or Escape) loads the options screen in the background, once.</summary>
    public sealed class PrivacyPage : Component
    {
        internal UiButton? back;
        public bool leaving;

        protected override void OnStart()
        {
            // Without a button the page can still be left with Escape.
            if (back != null)
            {
                back.Clicked += Leave;
            }
        }

        protected override void OnUpdate()
        {
            if (Input.GetKeyReleased(Key.Escape))
            {
                Leave();
            }
        }

        private void Leave()
        {
            if (leaving)
            {
                return;
            }

            // Set before the load is requested: the load runs in the background, so a second click
            // or key release could arrive meanwhile and request it again. Nothing in this class
            // clears the flag.
            leaving = true;
            SceneManager.LoadInBackground(AppShell.OptionsScreenLevel);
        }
    }
}
