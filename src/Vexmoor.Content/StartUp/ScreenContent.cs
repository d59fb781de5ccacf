using Vexmoor.Engine.Services;

namespace Vexmoor.Content.StartUp;

/// <summary>Registers the screens before the hangar: the expansion-file check, consent, privacy page and their pictures.</summary>
public static class ScreenContent
{
    /// <summary>The name the expansion file is filed under.</summary>
    public const string PackageName = "vexmoor";

    public static void Register()
    {
        MenuTextures.Register();
        ExpansionScene.Register();
        ConsentScene.Register();
        PrivacyScene.Register();
        StartUpScene.Register();
        ExpansionFiles.Configure(PackageName, ContentVersionCode);
    }

    /// <summary>
    /// The expansion file's version code: taken from this build of the content, game and engine, so a build whose generated
    /// content may differ never loads the pack an older build wrote.
    /// </summary>
    public static int ContentVersionCode
    {
        get
        {
            int code = 0;
            foreach (var type in new[] { typeof(ScreenContent), typeof(Vexmoor.UI.AppShell), typeof(Vexmoor.Engine.Resources) })
            {
                code ^= BitConverter.ToInt32(type.Assembly.ManifestModule.ModuleVersionId.ToByteArray(), 0);
            }

            code &= 0x7FFFFFFF;
            return code == 0 ? 1 : code;
        }
    }
}
