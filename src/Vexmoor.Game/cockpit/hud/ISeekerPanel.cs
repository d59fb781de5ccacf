namespace Vexmoor.Cockpit;

/// <summary>The HUD weapon panel whose missile seeker drives the cockpit's growl and lock tone.</summary>
public interface ISeekerPanel
{
    /// <summary>The panel's station still holds a missile.</summary>
    bool HasMissileLeft();

    /// <summary>0..1: the seeker's growl volume; 0.99 and above is a lock.</summary>
    float GetSeekerVolume();
}
