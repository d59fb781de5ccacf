namespace Vexmoor.Cockpit;

/// <summary>A single value driven toward a target by a damped spring.</summary>
public sealed class SpringValue
{
    public SpringParams @params;
    public float value;
    public float velocity;
    public float target;
    public bool atRest;

    public SpringValue(float value, float velocity, float target, SpringParams springParams)
    {
        this.value = value;
        this.velocity = velocity;
        this.target = target;
        @params = springParams;
        atRest = false;
    }

    public void SetTarget(float t)
    {
        target = t;
        atRest = false;
    }

    public float GetTarget() => target;

    /// <summary>Moves the value; the spring is at rest when the new value passes the rest test.</summary>
    public void SetValue(float v)
    {
        value = v;
        atRest = @params.WithinRest(value, velocity, target);
    }

    public float GetValue() => value;

    public bool IsAtRest() => atRest;

    public void Update(float dt)
    {
        if (atRest)
        {
            return;
        }

        if (@params.WithinRest(value, velocity, target))
        {
            velocity = 0;
            value = target;
            atRest = true;
            return;
        }
        @params.Integrate(ref value, ref velocity, target, dt);
    }
}
