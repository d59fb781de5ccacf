namespace Vexmoor.Cockpit;

/// <summary>A point driven toward a target by a damped spring, each axis on its own.</summary>
public sealed class SpringPoint
{
    public SpringParams @params;
    public Point2F position;
    public Point2F velocity;
    public Point2F target;
    public bool atRest;

    public SpringPoint(Point2F position, SpringParams springParams)
    {
        @params = springParams;
        this.position = position;
        target = position;
        velocity = new Point2F(0, 0);
        atRest = true;
    }

    public void SetTarget(Point2F p)
    {
        target = p;
        atRest = false;
    }

    /// <summary>Places the point and stops it there; the velocity is kept.</summary>
    public void SetPosition(Point2F p)
    {
        position = p;
        atRest = true;
    }

    public Point2F GetPosition() => position;

    public bool IsAtRest() => atRest;

    public void Update(float dt)
    {
        if (atRest)
        {
            return;
        }

        if (@params.WithinRest(position.x, velocity.x, target.x) && @params.WithinRest(position.y, velocity.y, target.y))
        {
            velocity = new Point2F(0, 0);
            position = target;
            atRest = true;
            return;
        }
        @params.Integrate(ref position.x, ref velocity.x, target.x, dt);
        @params.Integrate(ref position.y, ref velocity.y, target.y, dt);
    }

    /// <summary>Gives the point a push toward its target proportional to the distance.</summary>
    public void Kick()
    {
        float k = 0.4f * @params.stiffness;
        velocity = new Point2F(k * (target.x - position.x), k * (target.y - position.y));
    }
}
