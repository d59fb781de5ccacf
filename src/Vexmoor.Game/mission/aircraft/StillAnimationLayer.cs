using Vexmoor.Engine;

namespace Vexmoor.Mission;

/// <summary>Animations driven by hand through their normalized time, each on a layer of its own.</summary>
internal static class StillAnimationLayer
{
    /// <summary>On the given layer, blended, held at its ends, enabled, still, at full weight.</summary>
    public static AnimationState SetUpOnLayer(AnimationState state, int layer)
    {
        state.Layer = layer;
        state.BlendMode = AnimationBlendMode.Blend;
        state.WrapMode = WrapMode.ClampForever;
        state.Enabled = true;
        state.Speed = 0f;
        state.Weight = 1f;
        return state;
    }
}
