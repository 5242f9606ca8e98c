namespace Zandora.Playtest;

// The walk of the timed frames: a fixed round of the built meadow, through its trees, the sheep of the pasture and the
// treemen of the dark forest, on the joystick as a player's thumb holds it.
internal static partial class BenchCommand
{
    /// <summary>
    /// The round's stops, in tiles east and north of the camp, and whether the player hunts there: at a hunting stop it
    /// goes for the nearest living enemy close by until that falls or the hunt's time is up, then walks on.
    /// </summary>
    private static readonly (float East, float North, bool Hunt)[] Stops =
    [
        (2.5f, 0.9f, false),
        (3.5f, 0f, false),
        (1.5f, -1.5f, false),
        (1.5f, -4.2f, true),
        (1.5f, -1.5f, false),
        (0f, 0f, false),
        (2.5f, 0.9f, false),
        (3.5f, 2.6f, true),
        (2.5f, 0.9f, false),
        (0f, 0f, false),
    ];

    private const float StopReached = 1.5f, HuntRange = 8f, HuntSeconds = 8f;

    /// <summary>How near an enemy has to be to the player for the health it loses to count as the player's blow.</summary>
    private const float BlowReach = 3f;

    /// <summary>Steers the player round the stops, a frame at a time, and counts what it did on the way.</summary>
    private sealed class Walk
    {
        private readonly TestGame game;
        private readonly Vector3[] stops;
        private int next;
        private NPC? quarry;
        private double huntEnds;

        public Walk(TestGame game)
        {
            this.game = game;
            stops = [.. Stops.Select(stop => game.Level.GroundTiles[HexGrid.World.At(stop.East, stop.North).Index].Transform.Position)];
            Tally = new Tally(game);
        }

        /// <summary>What the player did on the round.</summary>
        public Tally Tally { get; }

        public int StopsReached { get; private set; }

        /// <summary>Begins the counts afresh.</summary>
        public void Restart()
        {
            StopsReached = 0;
            Tally.Restart();
        }

        /// <summary>Holds the joystick towards where the round goes next, and steps a frame.</summary>
        public void Frame() => game.SteerTowards(quarry?.Transform.Position ?? stops[next]);

        /// <summary>Counts what the last frame did and decides where the next one goes. It is no part of a timed frame.</summary>
        public void Observe()
        {
            Tally.Observe();
            if (quarry != null)
            {
                if (!quarry.Alive || game.Elapsed > huntEnds)
                    Leave();
            }
            else if (game.DistanceTo(stops[next]) < StopReached)
            {
                quarry = Stops[next].Hunt ? Prey() : null;
                huntEnds = game.Elapsed + HuntSeconds;
                if (quarry == null)
                    Leave();
            }
        }

        private void Leave()
        {
            quarry = null;
            StopsReached++;
            next = (next + 1) % stops.Length;
        }

        private NPC? Prey()
        {
            NPC? nearest = null;
            foreach (Pawn pawn in game.Level.ActivePawns)
            {
                if (pawn is NPC { Alive: true } npc && Tally.IsEnemy(npc) && game.DistanceTo(npc.Transform.Position) < HuntRange
                    && (nearest == null || game.DistanceTo(npc.Transform.Position) < game.DistanceTo(nearest.Transform.Position)))
                    nearest = npc;
            }

            return nearest;
        }
    }

    /// <summary>Counts, a frame at a time, what the player did: the ground walked, the blows dealt, the goods gathered.</summary>
    private sealed class Tally
    {
        private readonly TestGame game;
        private readonly Dictionary<Pawn, float> healths = [];
        private readonly int[] owned = new int[Enum.GetValues<ResourceType>().Length];
        private Vector3 last;

        public Tally(TestGame game)
        {
            this.game = game;
            Count();
            Restart();
        }

        /// <summary>Metres walked over the ground since the count began.</summary>
        public double Walked { get; private set; }

        /// <summary>Times an enemy beside the player lost health.</summary>
        public int Blows { get; private set; }

        /// <summary>Goods that came into the backpack.</summary>
        public int Gathered { get; private set; }

        /// <summary>The fewest characters alive at the end of a frame.</summary>
        public int FewestAwake { get; private set; }

        public void Restart()
        {
            (Walked, Blows, Gathered, FewestAwake) = (0, 0, 0, int.MaxValue);
            last = game.Player.Transform.Position;
        }

        /// <summary>Counts what the last frame did.</summary>
        public void Observe()
        {
            Walked += game.DistanceTo(last);
            last = game.Player.Transform.Position;
            Count();
        }

        // With loops rather than queries, so that the counting makes little garbage to be collected in a timed frame.
        private void Count()
        {
            IReadOnlyList<Pawn> pawns = game.Level.ActivePawns;
            int awake = 0;
            for (int i = 0; i < pawns.Count; i++)
            {
                Pawn pawn = pawns[i];
                awake += pawn.Alive ? 1 : 0;
                float health = pawn.health.HealthCurrent;
                if (healths.TryGetValue(pawn, out float before) && health < before && IsEnemy(pawn)
                    && game.DistanceTo(pawn.Transform.Position) < BlowReach)
                    Blows++;
                healths[pawn] = health;
            }

            FewestAwake = Math.Min(FewestAwake, awake);
            for (int type = 0; type < owned.Length; type++)
            {
                int amount = Save.ItemData.Amount((ResourceType)type);
                Gathered += Math.Max(0, amount - owned[type]);
                owned[type] = amount;
            }
        }

        public static bool IsEnemy(Pawn pawn) => (pawn.PawnData.type & (PawnType.Enemy | PawnType.EnemyLarge)) != 0;
    }
}
