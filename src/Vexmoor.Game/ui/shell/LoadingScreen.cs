using Vexmoor.Engine;
using Vexmoor.Vehicles;

namespace Vexmoor.UI;

/// <summary>The picture that covers the screen while an aircraft's mission scene loads.</summary>
public static class LoadingScreen
{
    public const string BlankName = "blank_black";

    /// <summary>The type's own picture, else its era's, else plain black; none when even that is missing.</summary>
    public static Texture2D? GetLoadingScreenTexture(AircraftType? type)
    {
        Texture2D? picture = null;
        if (type != null)
        {
            if (!string.IsNullOrEmpty(type.loadingImage))
            {
                picture = Resources.Load<Texture2D>(type.loadingImage);
            }

            picture ??= Resources.Load<Texture2D>(_GetDefaultLoadingScreenTexName(type));
        }
        return picture ?? Resources.Load<Texture2D>(BlankName);
    }

    /// <summary>The era picture by the type's first year in service.</summary>
    public static string _GetDefaultLoadingScreenTexName(AircraftType type) => type.firstYear switch
    {
        <= 1960 => "loading50",
        <= 1975 => "loading60",
        <= 1984 => "loading70",
        _ => "loading80",
    };
}
