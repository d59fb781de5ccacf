namespace Vexmoor.Content.Hangar;

/// <summary>Registers the hangar scene and its pictures.</summary>
public static class HangarContent
{
    public static void Register()
    {
        HangarIcons.Register();
        HangarPictures.Register();
        HangarScene.Register();
    }
}
