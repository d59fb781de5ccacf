/*
 * Keeps one rigid body and one table of 128 sine values for the whole run, and lets each benchmark
 * call start from the state the previous one left.
 */
using BenchmarkDotNet.Attributes;
using Vexmoor.Math;
using Vexmoor.Physics;

namespace Vexmoor.Bench;

/// <summary>
/// Cost of the two inner-loop operations of the simulation core: one six-degree-of-freedom rigid-body
/// step with a force and a moment, and one curve-table lookup.
/// </summary>
[MemoryDiagnoser]
public class SimulationCoreBenchmarks
{
    private RigidBody body = new();
    private Table1D table = new();
    private double x;

    [GlobalSetup]
    public void Setup()
    {
        body = new RigidBody();
        body.SetMass(12000.0);
        body.SetInertia(60000.0, 25000.0, 80000.0);
        body.SetConstantForce(new Vector3D(0.0, 0.0, -12000.0 * 9.80665));
        body.SetVelocity(new Vector3D(0.0, 250.0, 0.0));
        body.SetAngularVelocity(new Vector3D(0.05, 0.3, -0.02));

        var values = new double[128];
        for (int n = 0; n < values.Length; n++)
        {
            values[n] = System.Math.Sin(n * 0.1);
        }
        table = new Table1D(500.0, 0.0, values);
    }

    [Benchmark]
    public Vector3D RigidBodyStep()
    {
        // The z part, 118000, nearly offsets the constant force of -12000 × 9.80665 = -117679.8
        // given in Setup; force and moment are added again before each step.
        body.AddForce(new Vector3D(100.0, 20000.0, 118000.0));
        body.AddMoment(new Vector3D(500.0, -1200.0, 80.0));
        body.Update(0.02);
        return body.position;
    }

    [Benchmark]
    public double Table1DInterpolate()
    {
        x += 377.0;
        // Keeps x above 0 and at most 64000 with one subtraction: 63713 + 377 = 64090 wraps to 90.
        if (x > 64000.0)
        {
            x -= 64000.0;
        }
        return table.Interpolate(x);
    }
}
