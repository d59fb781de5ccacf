/*
 * Builds aircraft models from their records and checks that their animation clips move the right
 * parts, in the right direction and by the right amount. Pose is the common step: it leaves one
 * clip enabled, sets its normalized time, samples it and returns the vertices of each node, so two
 * poses can be compared. It also leaves the model in that pose, so a node position read afterwards
 * belongs to the latest call. In model space larger y is forward, larger z is up, and the right
 * wing lies at negative x; lengths are a tenth of the record's. The last two tests cover the
 * hangar view and the cost of driving the clips.
 */
using System.Numerics;
using Vexmoor.Content.Aircraft;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Content;

/// <summary>The moving parts of the generated aircraft models: which clips a model has, and what each moves.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class AircraftMovingPartsTests : IDisposable
{
    private readonly HeadlessHost host;

    public AircraftMovingPartsTests()
    {
        host = new HeadlessHost(960, 640);
        GameState.Reset();
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        GameState.Reset();
    }

    /// <summary>
    /// The furthest that any vertex moved between two poses of one node. Vertices are paired by
    /// index, so both arrays must come from the same mesh; an empty mesh would make Max throw.
    /// </summary>
    private static float Largest(Vector3[] a, Vector3[] b) => a.Zip(b, (p, q) => (p - q).Length()).Max();

    /// <summary>The model's vertices with one state alone at the normalized time.</summary>
    private static Dictionary<Transform, Vector3[]> Pose(SceneObject model, AnimationState state, float time)
    {
        var animation = model.GetComponent<Animation>()!;
        foreach (AnimationState s in animation.States)
        {
            // The other clips are switched off, so that a difference between two poses can come
            // from this clip alone.
            s.Enabled = s == state;
        }

        state.NormalizedTime = time;
        // Sampling applies the time at once, without running a frame, so the vertices must be read
        // after it.
        animation.Sample();
        return ModelVertices.All(model);
    }

    /// <summary>
    /// The names of the made-up types, which Build turns into records. They cover parts that the
    /// registered types need not have.
    /// </summary>
    public static IEnumerable<object[]> Synthetic() =>
        [["swing"], ["bays"], ["hover"], ["everything"]];

    /// <summary>
    /// A name not listed here also gives the type with everything, so a misspelt entry in Synthetic
    /// would not fail.
    /// </summary>
    private static AircraftType Build(string kind) => kind switch
    {
        "swing" => MovingPartTypes.SwingWing(),
        "bays" => MovingPartTypes.Bays(),
        "hover" => MovingPartTypes.Hover(),
        _ => MovingPartTypes.Everything(),
    };

    [Fact]
    public void EveryRegisteredTypeHasTheClipsItsRecordCallsForAndEachMovesOnlyItsParts()
    {
        foreach (AircraftType type in AircraftRegistry.GetAll())
        {
            CheckClips(type);
        }
    }

    [Theory]
    [MemberData(nameof(Synthetic))]
    public void TypesWithSwingWingsBaysGunCoversAndLiftNozzlesHaveTheirClipsAndEachMovesOnlyItsParts(string kind) => CheckClips(Build(kind));

    /// <summary>
    /// The shared check. It compares the clip names with those the record calls for, then poses
    /// each clip at its two ends and demands that a node moves exactly when the clip has a track
    /// for it or for a node above it.
    /// </summary>
    private static void CheckClips(AircraftType type)
    {
        SceneObject model = AircraftTemplates.Make(type).Instantiate();
        var animation = model.GetComponent<Animation>()!;
        string baseName = type.GetAnimationBaseName();
        // Both lists are sorted, so the order of the clips is free, but a missing, extra or
        // doubled clip fails.
        Assert.Equal(MovingPartTypes.CalledFor(type).Select(s => baseName + s).Order(), animation.States.Select(s => s.Name).Order());
        foreach (AnimationState state in animation.States.ToList())
        {
            // A track names its node by path. A path that leads nowhere gives null here, which
            // would otherwise be a clip that silently moves nothing.
            var moving = state.Clip.Tracks.Select(k => model.Transform.FindPath(k.Path)).ToList();
            Assert.All(moving, Assert.NotNull);
            var at0 = Pose(model, state, 0f);
            var at1 = Pose(model, state, 1f);
            // A node counts as moving when it is an animated node or hangs below one, as a store
            // does on a wing panel.
            bool Moves(Transform node) => moving.Any(m => node.IsChildOf(m!));
            // At least one node with vertices must move, so a clip that turns bare nodes alone
            // fails.
            Assert.Contains(at0.Keys, Moves);
            foreach (Transform node in at0.Keys)
            {
                float moved = Largest(at0[node], at1[node]);
                if (Moves(node))
                {
                    // The two limits lie far apart on purpose: a real movement is over 0.01, while
                    // 1e-5 leaves room for rounding in parts that stay still.
                    Assert.True(moved > 0.01f, $"{state.Name} hardly moves {node.Name}: {moved}");
                }
                else
                {
                    Assert.True(moved < 1e-5f, $"{state.Name} moves the fixed {node.Name}: {moved}");
                }
            }
        }
        // the named nodes the aircraft object looks for
        Assert.NotNull(model.Transform.FindChild(AircraftObject.WingtipNodePrefix + "1"));
        Assert.NotNull(model.Transform.FindChild(AircraftObject.WingtipNodePrefix + "2"));
        Assert.NotNull(model.Transform.FindChild(AircraftParts.StabilatorNode));
    }

    [Fact]
    public void EachPartTurnsTheWayItsChannelSays()
    {
        // Two models are needed because the type with everything rolls with its tailplane halves
        // and has no ailerons; the plain one supplies the ailerons and the airbrake.
        AircraftType type = MovingPartTypes.Everything();
        AircraftType plain = AircraftRegistry.FindById("F-100D")!;
        SceneObject model = AircraftTemplates.Make(type).Instantiate();
        SceneObject plainModel = AircraftTemplates.Make(plain).Instantiate();

        // the mean height (z), fore-aft place (y) and distance from the centreline (|x|) of a part's vertices
        (float Z, float Y, float X) Place(SceneObject m, string suffix, float time, string node)
        {
            // Single makes the helper strict: it throws unless exactly one clip ends in the suffix
            // and one node has the name. For a bay the caller adds the number to the suffix.
            var state = m.GetComponent<Animation>()!.States.Single(s => s.Name.EndsWith(suffix, StringComparison.Ordinal));
            Vector3[] v = Pose(m, state, time).Single(p => p.Key.Name == node).Value;
            return (v.Average(p => p.Z), v.Average(p => p.Y), v.Average(p => System.Math.Abs(p.X)));
        }

        // ailerons: at a right roll (1) the right trailing edge is up and the left down, the other way at 0
        Assert.True(Place(plainModel, AircraftObject.RollControlSuffix, 1f, "AileronR").Z > Place(plainModel, AircraftObject.RollControlSuffix, 0.5f, "AileronR").Z);
        Assert.True(Place(plainModel, AircraftObject.RollControlSuffix, 1f, "AileronL").Z < Place(plainModel, AircraftObject.RollControlSuffix, 0.5f, "AileronL").Z);
        Assert.True(Place(plainModel, AircraftObject.RollControlSuffix, 0f, "AileronR").Z < Place(plainModel, AircraftObject.RollControlSuffix, 0.5f, "AileronR").Z);
        // a swing-wing type rolls with its tailplane halves, the same way round
        Assert.True(Place(model, AircraftObject.RollControlSuffix, 1f, "StabilatorR").Z > Place(model, AircraftObject.RollControlSuffix, 0.5f, "StabilatorR").Z);
        Assert.True(Place(model, AircraftObject.RollControlSuffix, 1f, "StabilatorL").Z < Place(model, AircraftObject.RollControlSuffix, 0.5f, "StabilatorL").Z);
        Assert.Null(model.Transform.FindChild("AileronR"));
        // the airbrake's rear edge rises; slats droop; the nozzles turn from aft to down; the bay doors swing down
        Assert.True(Place(plainModel, AircraftObject.AirbrakesSuffix, 1f, "Airbrake").Z > Place(plainModel, AircraftObject.AirbrakesSuffix, 0f, "Airbrake").Z + 0.02f);
        Assert.True(Place(model, AircraftObject.AlphaSuffix, 1f, "SlatR").Z < Place(model, AircraftObject.AlphaSuffix, 0f, "SlatR").Z);
        var aft = Place(model, AircraftObject.VtolSuffix, 0f, "Nozzle1");
        var down = Place(model, AircraftObject.VtolSuffix, 1f, "Nozzle1");
        // A nozzle pointing aft has its vertices behind its hinge. Turned down, their mean is
        // lower and further forward, so z must fall and y must rise; checking z alone would also
        // pass a nozzle that just sank.
        Assert.True(down.Z < aft.Z - 0.02f && down.Y > aft.Y + 0.02f, $"the nozzle does not turn down: {aft} then {down}");
        Assert.True(Place(model, AircraftObject.WeaponBaySuffix + "1", 1f, "BayDoor1L").Z < Place(model, AircraftObject.WeaponBaySuffix + "1", 0f, "BayDoor1L").Z - 0.02f);
        // the swing wing's panel is spread at 1 and swept back, nearer the fuselage, at 0
        var spread = Place(model, AircraftObject.MachSuffix, 1f, "WingPanelR");
        var swept = Place(model, AircraftObject.MachSuffix, 0f, "WingPanelR");
        Assert.True(swept.Y < spread.Y - 0.05f && swept.X < spread.X - 0.05f, $"the wing does not sweep back: {spread} then {swept}");
    }

    [Fact]
    public void ASwingWingSpansTheRecordsSpanSpreadAndLiesAlongItsGloveFullySwept()
    {
        AircraftType type = MovingPartTypes.SwingWing();
        SceneObject model = AircraftTemplates.Make(type).Instantiate();
        AnimationState mach = model.GetComponent<Animation>()!.States.Single(s => s.Name.EndsWith(AircraftObject.MachSuffix, StringComparison.Ordinal));
        Transform tip = model.Transform.FindChild("wingtip1")!;
        Transform panel = model.Transform.FindChild("WingPanelR")!;

        // the leading edge's sweep from the pivot to the tip, degrees
        double Sweep(Vector3 pivot, Vector3 point) => System.Math.Atan2(pivot.Y - point.Y, System.Math.Abs(point.X - pivot.X)) * 180.0 / System.Math.PI;
        // Poses the wing spread first, because the positions read next are those of the current
        // pose. The panel turns about its own origin, so the pivot read here still holds when the
        // wing is swept.
        Vector3[] spreadPanel = Pose(model, mach, 1f)[panel];
        Vector3 pivot = panel.Position;
        float span = spreadPanel.Max(v => System.Math.Abs(v.X));
        // The largest distance from the centreline is half the span, scaled by 0.1: a record span
        // of 10 would give 0.5.
        Assert.Equal(type.wingSpan / 2.0 * 0.1, span, 3);
        Vector3 spreadTip = tip.Position;
        Pose(model, mach, 0f);
        Vector3 sweptTip = tip.Position;
        Assert.True(sweptTip.Y < spreadTip.Y - 0.1f, $"the wingtip does not go aft: {spreadTip} then {sweptTip}");
        // The tip marker need not lie on the leading edge, so its own angle can be off by a
        // constant. That constant cancels in the difference, which must equal the travel between
        // the two sweeps.
        Assert.Equal(AircraftWings.SweptSweep - AircraftWings.SpreadSweep, Sweep(pivot, sweptTip) - Sweep(pivot, spreadTip), 2);

        // the tip's marker and the stores outboard of the pivot ride the panels; the glove's leading edge runs at the swept angle
        Assert.True(tip.IsChildOf(panel));
        for (int i = 0; i < type.hardpoints!.Length; i++)
        {
            Transform store = model.Transform.FindChild(type.extraStoreNames![i]!)!;
            // A store belongs on a panel exactly when its hardpoint, scaled to the model, lies
            // further out than the pivot.
            bool outboard = System.Math.Abs(type.hardpoints[i].x) * 0.1 > System.Math.Abs(pivot.X);
            Assert.Equal(outboard, store.IsChildOf(model.Transform.FindChild("WingPanelR")!) || store.IsChildOf(model.Transform.FindChild("WingPanelL")!));
            // swept back now: the outer stores have gone aft with the panel, the others stay where the record puts them
            if (outboard)
            {
                Assert.True(store.Position.Y < AircraftModel.P(type.hardpoints[i]).Y - 0.01f);
            }
            else
            {
                Assert.Equal(AircraftModel.P(type.hardpoints[i]), store.Position);
            }
        }
        // Makes sure at least one hardpoint is outboard; without one the loop would not have
        // tested any store that rides a panel.
        Assert.Contains(type.hardpoints, h => System.Math.Abs(h.x) * 0.1 > System.Math.Abs(pivot.X));
        // The glove is part of the fixed airframe mesh. Its vertices are picked at the pivot's
        // height on the right side, where x is negative.
        Mesh airframe = model.GetComponent<MeshRenderer>()!.Mesh!;
        var wing = airframe.Vertices.Where(v => System.Math.Abs(v.Z - pivot.Z) < 1e-4f && v.X < 0f).ToList();
        // The foremost vertex at the pivot's x and the foremost one further inboard are the two
        // ends of the glove's leading edge. The angle between them is the sweep, which must match
        // that of a fully swept panel.
        Vector3 gloveOuter = wing.Where(v => System.Math.Abs(v.X - pivot.X) < 1e-4f).MaxBy(v => v.Y);
        Vector3 gloveInner = wing.Where(v => v.X > pivot.X + 1e-3f).MaxBy(v => v.Y);
        double gloveSweep = System.Math.Atan2(gloveInner.Y - gloveOuter.Y, gloveInner.X - gloveOuter.X) * 180.0 / System.Math.PI;
        Assert.Equal(AircraftWings.SweptSweep, gloveSweep, 1);
    }

    [Fact]
    public void StoresInABaySitInsideItsClosedDoorsAndAStoreOutsideDoesNot()
    {
        AircraftType type = MovingPartTypes.Bays();
        SceneObject model = AircraftTemplates.Make(type).Instantiate();
        var animation = model.GetComponent<Animation>()!;
        var record = MissileCatalog.FindById("AIM-9B")!;
        // The space a missile needs: 1.5 diameters to each side of its axis, so three across, and
        // half its length fore and aft.
        double r = 1.5 * record.diameter, half = record.length / 2.0;
        for (int slot = 0; slot < type.hardpoints!.Length; slot++)
        {
            int bay = type.bayIndex![slot];
            Vexmoor.Math.Vector3D h = type.hardpoints[slot];
            // P turns the sign of x round, so h.x + r gives the low corner and h.x - r the high
            // one.
            Vector3 lo = AircraftModel.P(h.x + r, h.y - half, h.z - r), hi = AircraftModel.P(h.x - r, h.y + half, h.z + r);
            foreach (int n in new[] { 1, 2 })
            {
                AnimationState state = animation[type.GetAnimationBaseName() + AircraftObject.WeaponBaySuffix + n]!;
                // Time 0 is the closed position. The vertices of both door halves are pooled, so
                // the test below looks at the whole closed opening.
                Vector3[] doors = Pose(model, state, 0f).Where(p => p.Key.Name.StartsWith("BayDoor" + n, StringComparison.Ordinal)).SelectMany(p => p.Value).ToArray();
                // Inside means that the doors cover the box in x and y and lie wholly below its
                // underside.
                bool inside = doors.Min(v => v.X) <= lo.X && doors.Max(v => v.X) >= hi.X && doors.Min(v => v.Y) <= lo.Y && doors.Max(v => v.Y) >= hi.Y
                    && doors.Max(v => v.Z) <= lo.Z;
                // Works in both directions: a store must fit the doors of its own bay and not
                // those of the other, and one whose index is neither 1 nor 2 must fit neither.
                Assert.True(inside == (bay == n), $"slot {slot} of bay {bay}: inside the doors of bay {n} is {inside}");
            }
        }
        Assert.Null(animation[type.GetAnimationBaseName() + AircraftObject.WeaponBaySuffix + 3]);
    }

    [Fact]
    public void TheHangarShowsTheSurfacesAtMidTravelTheWingHalfSweptAndTheBrakesAndNozzlesShut()
    {
        AircraftType type = MovingPartTypes.Everything();
        // The made-up type becomes the registry's content before the viewer is started. The
        // mission flag is cleared before Init as well, and the viewer then comes up as display
        // only.
        AircraftRegistry.UseTypes([type]);
        SceneObject model = AircraftTemplates.Make(type).Instantiate();
        AircraftObject viewer = model.GetComponent<AircraftObject>()!;
        MissionSession.inMission = false;
        viewer.Init(null, null);
        host.RunFrame();
        Assert.True(viewer.displayOnly);
        // The two control clips have neutral in the middle, so 0.5 is a centred stick. For the
        // brakes, slats and nozzles the resting position is at 0.
        Assert.Equal(0.5f, viewer.pitchControlAnim!.NormalizedTime);
        Assert.Equal(0.5f, viewer.rollControlAnim!.NormalizedTime);
        Assert.Equal(0.5f, viewer.machAnim!.NormalizedTime);
        Assert.Equal(0f, viewer.alphaAnim!.NormalizedTime);
        Assert.Equal(0f, viewer.airbrakeAnim!.NormalizedTime);
        Assert.Equal(0f, viewer.vtolAnim!.NormalizedTime);
        // the pose itself: the wing half way between its sweeps, the tailplane level, the nozzles aft
        float angle = 2f * MathF.Acos(System.Math.Clamp(System.Math.Abs(model.Transform.FindChild("WingPanelR")!.LocalRotation.W), 0f, 1f)) * 180f / MathF.PI;
        Assert.Equal((AircraftWings.SweptSweep - AircraftWings.SpreadSweep) / 2f, angle, 1);
        Assert.Equal(Quaternion.Identity, model.Transform.FindChild(AircraftParts.StabilatorNode)!.LocalRotation);
        Assert.Equal(Quaternion.Identity, model.Transform.FindChild("Nozzle1")!.LocalRotation);
    }

    [Fact]
    public void DrivingThePartsEveryFrameAllocatesNothing()
    {
        SceneObject model = AircraftTemplates.Make(MovingPartTypes.Everything()).Instantiate();
        var animation = model.GetComponent<Animation>()!;
        var states = animation.States.ToArray();
        foreach (AnimationState s in states)
        {
            s.Enabled = true;
            // At speed 0 a clip's time changes only when it is set, and ClampForever lets it rest
            // at its end, so a value of 1 does not wrap round to 0.
            s.Speed = 0f;
            s.WrapMode = WrapMode.ClampForever;
        }
        // Samples once before the count starts, so memory taken by a first sample is not charged
        // to the frames.
        animation.Sample();
        // This counter is for the current thread alone, so work on other threads does not disturb
        // it. The loop must therefore stay free of lambdas, strings and LINQ of its own.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 300; frame++)
        {
            // Runs from 0 at frame 0 to 59 / 59 = 1 at frame 59 and then starts again, so both
            // ends of each clip are passed five times.
            float value = (frame % 60) / 59f;
            foreach (AnimationState s in states)
            {
                AircraftObject.SetAnimationTime(s, value);
            }

            AircraftObject.SetAnimationTimeOrOff(states[0], value);
            animation.Sample();
        }
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
