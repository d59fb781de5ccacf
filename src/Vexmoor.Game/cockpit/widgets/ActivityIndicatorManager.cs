using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>Shows and hides the one busy indicator, kept alive across scene loads while shown.</summary>
public static class ActivityIndicatorManager
{
    public const string ObjectName = "activityIndicator";

    public static SceneObject? myIndicator;

    /// <summary>Makes the indicator when there is none; a second show does nothing.</summary>
    public static void Show()
    {
        if (myIndicator != null && !myIndicator.IsDestroyed && !myIndicator.IsDestroyPending)
        {
            return;
        }

        var indicator = new SceneObject(ObjectName);
        indicator.AddComponent<ActivityIndicator>();
        SceneObject.KeepAcrossScenes(indicator);
        myIndicator = indicator;
    }

    /// <summary>Takes the indicator away (its object is destroyed); a later show makes a fresh one.</summary>
    public static void Hide()
    {
        if (myIndicator == null)
        {
            return;
        }

        myIndicator.SetActive(false);
        SceneObject.Destroy(myIndicator);
        myIndicator = null;
    }

    internal static void Reset() => myIndicator = null;
}
