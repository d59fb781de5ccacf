using Vexmoor.Engine;

namespace Vexmoor.Content.StartUp;

/// <summary>
/// The consent step between the expansion-file check and the start-up screen. This game sends no usage
/// data and shows no advertising, so there is nothing to ask: the scene goes straight on.
/// </summary>
public static class ConsentScene
{
    public const string Name = "GDPR_Consent";

    public static void Register() => SceneManager.Register(Name, () =>
    {
        new SceneObject("Backdrop").AddComponent<UiImage>(i => i.Texture = Resources.Load<Texture2D>(MenuTextures.BackgroundName));
        new SceneObject("Consent").AddComponent<GoStraightOn>();
    });

    private sealed class GoStraightOn : Component
    {
        private bool started;

        protected override void OnUpdate()
        {
            if (started)
            {
                return;
            }

            started = true;
            SceneManager.LoadInBackground(StartUpScene.Name);
        }
    }
}
