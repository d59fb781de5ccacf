/*
 * Folds the state of the running world into 64-bit hashes from a callback handed to
 * SortieBench.Fly. Each call hashes its frame into a fresh Hash, then adds that value to the
 * sortie's running one, so a printed line carries both. AddFrame reads the engine's and the
 * session's global state, so it has to run inside the callback, while that sortie is the current
 * one. The sequence of Add calls is part of the result: adding, dropping or reordering one changes
 * the output, and traces compare only when made with the same sequence.
 */
using System.Globalization;
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Trials;

namespace Vexmoor.Bench;

/// <summary>
/// Flies seeded sorties as the sortie bench does and prints, for each frame, a hash of everything a frame leaves
/// behind: every object's name, active state and local pose, every component's type and enabled flag, every
/// particle, trail point and sound's settings, the aircraft bodies in double precision, the GUI draw list, the
/// mission's time, score, kills and log. Two builds that print the same lines flew the same sorties; the first
/// line that differs says in which frame they parted.
/// </summary>
public static class SortieTrace
{
    /// <summary>The default set: 8 and 32 enemies at seed 8, 8 at seed 3, and three more types.</summary>
    public static readonly SortieOptions[] DefaultSet =
    [
        new SortieOptions { Enemies = 8, Seed = 8 },
        new SortieOptions { Enemies = 32, Seed = 8 },
        new SortieOptions { Enemies = 8, Seed = 3 },
        new SortieOptions { Enemies = 8, Seed = 8, Aircraft = "F-4E" },
        new SortieOptions { Enemies = 8, Seed = 8, Aircraft = "MiG-21PF" },
        new SortieOptions { Enemies = 8, Seed = 8, Aircraft = "F-14A" },
    ];

    public static void Run(TextWriter output, IReadOnlyList<SortieOptions> sorties, int every)
    {
        foreach (SortieOptions o in sorties)
        {
            // One running hash per sortie. The lambda captures the variable itself, not a copy, so
            // the end line below sees what the callbacks added.
            var h = new Hash();
            SortieResult r = SortieBench.Fly(o, frame =>
            {
                var frameHash = new Hash();
                AddFrame(ref frameHash);
                // Done for every callback, printed or not, so a difference between two printed
                // frames still shows in the next running hash.
                h.Add(frameHash.Value);
                // The test for every > 0 comes first because frame % 0 would throw; zero or less
                // prints only the end lines. With every = 60, frames 60, 120 and so on are
                // printed.
                if (every > 0 && frame % every == 0)
                {
                    output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"{o.Aircraft} {o.Enemies} {o.Seed} frame {frame}: {frameHash.Value:x16} {h.Value:x16}"));
                }
            });
            // The R format writes the simulated time so that it reads back to the same value, and
            // the invariant culture keeps the text equal across machines.
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{o.Aircraft} {o.Enemies} {o.Seed} end: {h.Value:x16} kills {r.Kills} score {r.Score} hits {r.PlayerHits} lost {r.PlayerLost} log {r.Log.Count} simulated {r.Simulated:R}"));
        }
    }

    /// <summary>
    /// Takes the hash by reference because Hash is a mutable struct: passed by value, the additions
    /// would go to a copy and be lost.
    /// </summary>
    private static void AddFrame(ref Hash h)
    {
        // Objects go in as the world lists them, so the same objects in another order give another
        // hash. Poses are local, so a moved parent changes its own entry and not its children's.
        foreach (SceneObject o in EngineRuntime.World.Objects)
        {
            h.Add(o.Name);
            h.Add(o.ActiveSelf);
            h.Add(o.ActiveInHierarchy);
            h.Add(o.Transform.LocalPosition);
            h.Add(o.Transform.LocalRotation);
            h.Add(o.Transform.LocalScale);
            foreach (Component c in o.Components)
            {
                h.Add(c.GetType().Name);
                h.Add(c.Enabled);
                // Types without a case here add just their name and enabled flag.
                switch (c)
                {
                    case ParticleSystem ps:
                        h.Add(ps.IsPlaying);
                        h.Add(ps.IsPaused);
                        // The count goes in ahead of the entries, so lists of different length
                        // differ even before their contents do; trails do the same.
                        h.Add(ps.ParticleCount);
                        foreach (ref readonly Particle p in ps.Particles)
                        {
                            h.Add(p.Position);
                            h.Add(p.Velocity);
                            h.Add(p.Age);
                            h.Add(p.Lifetime);
                        }
                        break;
                    case TrailRenderer tr:
                        h.Add(tr.PointCount);
                        for (int i = 0; i < tr.PointCount; i++)
                        {
                            TrailPoint p = tr.GetPoint(i);
                            h.Add(p.Position);
                            h.Add(p.BornAt);
                        }
                        break;
                    case AudioSource a:
                        h.Add(a.Clip?.Name ?? "");
                        h.Add(a.IsPlaying);
                        h.Add(a.IsPaused);
                        h.Add(a.Volume);
                        h.Add(a.Pitch);
                        h.Add(a.Mute);
                        h.Add(a.Loop);
                        h.Add(a.Spatial);
                        h.Add(a.DopplerLevel);
                        h.Add(a.Velocity);
                        break;
                    // An aircraft object whose body is still null fails the guard and adds nothing
                    // more. The body's own values go in as well as the pose above, which holds
                    // only single-precision numbers.
                    case AircraftObject ac when ac.body is { } body:
                        h.Add(body.position);
                        h.Add(body.velocity);
                        h.Add(body.angularVelocity);
                        h.Add(body.orientation.i);
                        h.Add(body.orientation.j);
                        h.Add(body.orientation.k);
                        break;
                }
            }
        }

        // Commands are hashed in list order, so a change in what is drawn over what shows up even
        // when the set of commands is the same.
        foreach (GuiCommand c in EngineRuntime.DrawList.Commands)
        {
            h.Add((int)c.Kind);
            h.Add(c.Rect.X);
            h.Add(c.Rect.Y);
            h.Add(c.Rect.Width);
            h.Add(c.Rect.Height);
            h.Add(c.Matrix.M11);
            h.Add(c.Matrix.M12);
            h.Add(c.Matrix.M21);
            h.Add(c.Matrix.M22);
            h.Add(c.Matrix.M31);
            h.Add(c.Matrix.M32);
            h.Add(c.Color.R);
            h.Add(c.Color.G);
            h.Add(c.Color.B);
            h.Add(c.Color.A);
            h.Add(c.Texture?.Name ?? "");
            h.Add(c.Uv.X);
            h.Add(c.Uv.Y);
            h.Add(c.Uv.Width);
            h.Add(c.Uv.Height);
            h.Add(c.AlphaBlend);
            // Packs four borders into one number in base 31: left 1, right 2, top 3, bottom 4
            // gives 1 + 31 × (2 + 31 × (3 + 31 × 4)) = 122110.
            h.Add(c.Border.Left + 31 * (c.Border.Right + 31 * (c.Border.Top + 31 * c.Border.Bottom)));
            h.Add(c.Text ?? "");
            h.Add(c.Font?.Name ?? "");
            h.Add(c.FontSize);
            h.Add((int)c.Alignment);
            h.Add(c.WordWrap);
        }

        // Without a current mission nothing is added. Of the log only the number of entries
        // counts, and a null log counts as 0.
        if (MissionSession.currentMission is { } m)
        {
            h.Add(m.Elapsed());
            h.Add(m.score);
            h.Add(m.kills);
            h.Add(m.log?.Count ?? 0);
        }
    }

    /// <summary>A running 64-bit hash of the values added, their order included.</summary>
    private struct Hash
    {
        private ulong _h;

        /// <summary>
        /// The start value is set here, so a Hash must be made with new; default(Hash) skips this
        /// constructor and starts from 0.
        /// </summary>
        public Hash() => _h = 14695981039346656037UL;

        public readonly ulong Value => _h;

        public void Add(ulong v)
        {
            // The shifted terms read the old _h, which makes the result depend on the order of the
            // values. The sums and the product rely on ulong arithmetic wrapping on overflow.
            _h ^= v + 0x9E3779B97F4A7C15UL + (_h << 6) + (_h >> 2);
            _h *= 1099511628211UL;
        }

        /// <summary>
        /// Goes through uint so a negative number is not sign-extended: -1 is added as 0xFFFFFFFF.
        /// </summary>
        public void Add(int v) => Add((ulong)(uint)v);
        public void Add(bool v) => Add(v ? 1UL : 2UL);
        /// <summary>
        /// Hashes the exact bits with no tolerance, so a difference in the last place counts, and
        /// so does 0 against -0.
        /// </summary>
        public void Add(float v) => Add((ulong)BitConverter.SingleToUInt32Bits(v));
        public void Add(double v) => Add(BitConverter.DoubleToUInt64Bits(v));

        public void Add(string s)
        {
            // The length marks where a string ends: "ab" then "c" adds 2, a, b, 1, c, while "a"
            // then "bc" adds 1, a, 2, b, c. The string must not be null, hence the fallbacks at
            // the calls for names that may be missing.
            Add(s.Length);
            foreach (char ch in s)
            {
                Add((ulong)ch);
            }
        }

        public void Add(Vector3 v)
        {
            Add(v.X);
            Add(v.Y);
            Add(v.Z);
        }

        public void Add(Quaternion q)
        {
            Add(q.X);
            Add(q.Y);
            Add(q.Z);
            Add(q.W);
        }

        public void Add(Vector3D v)
        {
            Add(v.x);
            Add(v.y);
            Add(v.z);
        }
    }
}
