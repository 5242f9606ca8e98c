namespace Zandora.Game;

public partial class PawnSpawner
{
    /// <summary>One wave: its settings and, in a run-time copy, its progress.</summary>
    public class WaveData
    {
        private const float RetryDelay = 2f;

        /// <summary>The kinds that the wave draws from.</summary>
        public PawnData[] pawnDatas = [];
        public Transform[] spawnPoints = [];

        /// <summary>Whether this wave waits until every pawn of the previous one has died.</summary>
        public bool finishPreviousWave = true;

        /// <summary>Random points without repeats; otherwise in order, cycling.</summary>
        public bool randomizeSpawnPoints = true;

        /// <summary>How many pawns come; at least one does.</summary>
        public RangeI pawns;

        /// <summary>Seconds between two pawns, and before the first.</summary>
        public RangeF delay;

        /// <summary>Seconds before this wave starts once the previous one is complete.</summary>
        public RangeF cooldown;

        private readonly List<Pawn> activePawns = [];
        private readonly List<Transform> availableSpawnPoints = [];
        private PawnSpawner pawnSpawner = null!;
        private WaveData? nextWaveData;
        private int pawnsTotal;
        private int pawnsSpawned;
        private int currentSpawnPoint;

        public WaveData()
        {
        }

        public WaveData(WaveData settings)
        {
            pawnDatas = settings.pawnDatas;
            spawnPoints = settings.spawnPoints;
            finishPreviousWave = settings.finishPreviousWave;
            randomizeSpawnPoints = settings.randomizeSpawnPoints;
            pawns = settings.pawns;
            delay = settings.delay;
            cooldown = settings.cooldown;
        }

        /// <summary>True once all its pawns have been spawned.</summary>
        public bool Finished { get; private set; }

        /// <summary>True once it no longer holds up the next wave.</summary>
        public bool Completed { get; private set; }

        public void Initialize(PawnSpawner spawner, WaveData? next)
        {
            pawnSpawner = spawner;
            nextWaveData = next;
            pawnsTotal = Math.Max(pawns.GetRandom(), 1);
        }

        public void SpawnPawn()
        {
            var kind = pawnDatas.Where(pawnSpawner.IsAllowed).ToArray().GetRandomOrDefault();
            if (kind == null)
            {
                RetryOrGiveUp();
                return;
            }

            CountSpawn();
            activePawns.Add(pawnSpawner.Spawn(kind, GetSpawnPoint(), pawnsTotal, RemovePawn));
        }

        private void RetryOrGiveUp()
        {
            if (pawnSpawner.waves.Any(wave => wave.pawnDatas.Length > 0))
            {
                pawnSpawner.SetAvailabilityCooldown(RetryDelay);
            }
            else
            {
                pawnSpawner.Disable();
            }
        }

        private void CountSpawn()
        {
            Finished = ++pawnsSpawned >= pawnsTotal;
            if (!Finished)
            {
                pawnSpawner.SetAvailabilityCooldown(delay.GetRandom());
                return;
            }

            if (nextWaveData is not { finishPreviousWave: true })
            {
                CompleteWave();
            }

            pawnSpawner.SetWave(pawnSpawner.CurrentWave + 1);
        }

        private Transform GetSpawnPoint()
        {
            if (spawnPoints.Length == 0)
            {
                return pawnSpawner.Transform;
            }

            var point = randomizeSpawnPoints ? DrawSpawnPoint() : spawnPoints[currentSpawnPoint++ % spawnPoints.Length];
            return point != null ? point : pawnSpawner.Transform;
        }

        private Transform DrawSpawnPoint()
        {
            if (availableSpawnPoints.Count == 0)
            {
                availableSpawnPoints.AddRange(spawnPoints);
            }

            return availableSpawnPoints.PopRandom();
        }

        private void RemovePawn(Pawn pawn)
        {
            activePawns.Remove(pawn);
            if (Finished && activePawns.Count == 0)
            {
                CompleteWave();
            }
        }

        private void CompleteWave()
        {
            if (Completed)
            {
                return;
            }

            Completed = true;
            if (nextWaveData != null)
            {
                pawnSpawner.SetAvailabilityCooldown(nextWaveData.cooldown.GetRandom());
            }
        }
    }
}
