using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// The spherical interpolation from one rotation key to the next with the parts that depend on the two keys only
/// (their angle, its sine, the side of the shorter turn) worked out once: <see cref="Slerp"/> answers bit for bit
/// as <see cref="Quaternion.Slerp"/> on the same keys, with two sines a call in place of an arc cosine and three sines.
/// </summary>
internal readonly struct KeyArc
{
    // as Quaternion.Slerp: closer than this and the keys are blended linearly
    private const float LinearEpsilon = 1e-6f;

    private readonly float _omega, _invSinOmega, _sign;
    private readonly bool _linear;

    public KeyArc(Quaternion from, Quaternion to)
    {
        float cosOmega = Quaternion.Dot(from, to);
        _sign = 1f;
        if (cosOmega < 0f)
        {
            cosOmega = -cosOmega;
            _sign = -1f;
        }
        _linear = cosOmega > 1f - LinearEpsilon;
        if (!_linear)
        {
            _omega = MathF.Acos(cosOmega);
            _invSinOmega = 1f / MathF.Sin(_omega);
        }
    }

    /// <summary>The rotation <paramref name="amount"/> of the way from <paramref name="from"/> to <paramref name="to"/>, the keys this arc was made from.</summary>
    public Quaternion Slerp(Quaternion from, Quaternion to, float amount)
    {
        float s1, s2;
        if (_linear)
        {
            s1 = 1f - amount;
            s2 = amount * _sign;
        }
        else
        {
            s1 = MathF.Sin((1f - amount) * _omega) * _invSinOmega;
            s2 = MathF.Sin(amount * _omega) * _invSinOmega * _sign;
        }
        return (from * s1) + (to * s2);
    }
}
