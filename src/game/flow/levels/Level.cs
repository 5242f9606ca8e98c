namespace Zandora.Game;

/// <summary>The root of a level and, once initialised, the game's main loop: it drives every level element.</summary>
public partial class Level : Component
{
    /// <summary>Seconds of game time between two clean-ups of the object pools.</summary>
    public const float POOL_CLEANUP_COOLDOWN = 20f;

    /// <summary>Scenery that never moves, combined into few meshes by <see cref="Setup"/>.</summary>
    public SceneObject[] batchables = [];

    /// <summary>The props that take their look from the environment.</summary>
    public List<Prop> props = [];

    public SkyboxData? skybox;
    public Planet planet = null!;

    /// <summary>Where the sun is held; none leaves it as the environment set it.</summary>
    public Transform? skylightTarget;

    /// <summary>The resources that the counters and the backpack show here.</summary>
    public ResourceType[] resourceTypesOnPlanet = [];

    public Shark? shark;

    /// <summary>Seconds of swimming before the shark comes.</summary>
    public float sharkActivationDelay = 4f;

    public bool sharkEnabled = true;

    /// <summary>Where the player starts unless a portal named a spawn point.</summary>
    public GroundTile? playerSpawnTile;

    /// <summary>The arrival points that portals address by index.</summary>
    public Transform?[] playerSpawnPoints = [];

    public Pathfinding pathfinding = null!;

    /// <summary>Every scene object of the level that carries level elements.</summary>
    public List<SceneObject> levelElementObjects = [];

    public GroundTile[] groundTiles = [];

    private readonly List<Pawn> activePawns = [];
    private readonly Dictionary<ResourceType, List<Resource>> levelResources = [];
    private readonly Dictionary<RefineryType, List<Refinery>> levelRefineries = [];

    // Sorted by descending execution order and walked from the end, so that an element can remove itself.
    private List<ILevelElement> levelElements = [];
    private int index;
    private LevelData data = null!;
    private Transform? skylightTransform;
    private float poolCleanupTime;
    private int spawnPointIndex;
    private bool running;

    public int Index => index;
    public LevelData Data => data;
    public SceneObject[] Batchables => batchables;
    public List<Prop> Props => props;
    public Planet Planet => planet;
    public ResourceType[] ResourceTypesOnPlanet => resourceTypesOnPlanet;
    public Shark? Shark => shark;
    public float SharkActivationDelay => sharkActivationDelay;
    public bool SharkEnabled => sharkEnabled;
    public Pathfinding Pathfinding => pathfinding;
    public GroundTile[] GroundTiles => groundTiles;
    public int SpawnPointIndex => spawnPointIndex;
    public IReadOnlyList<Pawn> ActivePawns => activePawns;
    public bool IsEnabled { get; set; }
    public Player Player { get; private set; } = null!;

    /// <summary>The player's position at the end of the last physics step.</summary>
    public Vector3 PlayerPosition { get; private set; }

    /// <summary>
    /// This level's own record. Elements use it rather than the game record's current one, which already
    /// belongs to the next level while this one fades out.
    /// </summary>
    public Save.GameSaveData.LevelSaveData SaveData { get; private set; } = null!;

    public AddResourseCtr AddResourses => Player.AddResourses;

    public void Initialize(int levelIndex, LevelData levelData, bool activate)
    {
        index = levelIndex;
        data = levelData;
        SaveData = Save.GameData.CurrentLevelData;
        SceneObject.Name = levelData.Name;
        SceneObject.SetActive(activate);

        MusicSystem.I.SelectPlaylist(planet.planetType);
        if (skybox != null)
            skybox.Apply();
        if (skylightTarget != null)
            skylightTransform = EnvironmentManager.I.skylight.Transform;

        SpawnPlayer();
        GatherElements();
        InitializeElements();

        CameraManager.I.WorldCamera.CameraStates.SetVirtualCameras(levelCameras);
        gameplayCamera = levelCameras.GetVirtualCamera(GameState.Gameplay);
        pathfinding.Initialize(this, false);
        poolCleanupTime = Time.Now + POOL_CLEANUP_COOLDOWN;
        running = true;
    }

    /// <summary>Dresses and places the props, the same way at every load, and batches the scenery.</summary>
    public void Setup()
    {
        List<Prop> present = props.FindAll(prop => prop != null);
        foreach (Prop prop in present)
            prop.SetCurrentSkin();

        ApplyRandomSeed();
        foreach (Prop prop in present)
            prop.SetOrientation();

        StaticBatching.Combine(batchables, SceneObject);
    }

    public void ApplyRandomSeed() => Rng.Seed(index + 1);

    /// <summary>Builds the path nodes; part of authoring a level.</summary>
    public void GenerateNodes()
    {
        pathfinding.Initialize(this, true);
        pathfinding.GenerateNodes();
    }

    public void ToggleLevelElement(ILevelElement levelElement, bool enable)
    {
        if (!enable)
            levelElements.Remove(levelElement);
        else if (!levelElements.Contains(levelElement))
            levelElements.Add(levelElement);
    }

    /// <summary>Takes an element that a spawner has made and initialised into the loop.</summary>
    public void AddLevelElement(ILevelElement levelElement)
    {
        if (levelElement.SceneObject.ActiveInHierarchy)
            ToggleLevelElement(levelElement, true);
    }

    public void AddActivePawn(Pawn pawn) => activePawns.Add(pawn);

    public void RemoveActivePawn(Pawn pawn) => activePawns.Remove(pawn);

    protected override void Update()
    {
        if (!running)
            return;

        float deltaTime = Time.Delta;
        Walk(static (element, time) => element.OnUpdate(time), deltaTime);

        if (skylightTarget != null && skylightTransform != null)
        {
            skylightTransform.Position = skylightTarget.Position;
            skylightTransform.Rotation = skylightTarget.Rotation;
        }

        UpdateCamera(deltaTime);
    }

    protected override void LateUpdate()
    {
        if (!running)
            return;

        Walk(static (element, time) => element.OnLateUpdate(time), Time.Delta);
        if (Time.Now > poolCleanupTime)
        {
            poolCleanupTime = Time.Now + POOL_CLEANUP_COOLDOWN;
            PoolManager.CleanPools();
        }
    }

    protected override void FixedUpdate()
    {
        if (!running)
            return;

        Walk(static (element, time) => element.OnFixedUpdate(time), Time.FixedDelta);
        PlayerPosition = Player.Transform.Position;
    }

    private void Walk(Action<ILevelElement, float> call, float time)
    {
        for (int i = levelElements.Count - 1; i >= 0; i--)
        {
            if (i < levelElements.Count)
                call(levelElements[i], time);
        }
    }

    private void SpawnPlayer()
    {
        AssetData assets = AssetManager.I.assetData;
        Transform spawnPoint = GetPlayerSpawnPoint();
        Player = Template.Instantiate(assets.playerTemplate, spawnPoint.Position, spawnPoint.Rotation, Transform);
        if (currentTarget.Length > 0)
            usecurrentTarget = currentTarget[0];

        Player.SetData(assets.playerData);
        levelElementObjects.Add(Player.SceneObject);
    }

    private Transform GetPlayerSpawnPoint()
    {
        if (LevelManager.SpawnPointIndex >= 0)
        {
            spawnPointIndex = LevelManager.SpawnPointIndex;
            LevelManager.SpawnPointIndex = -1;
            Transform? arrival = playerSpawnPoints.ElementAtOrDefault(spawnPointIndex);
            if (arrival != null)
                return arrival;
        }

        return playerSpawnTile != null ? playerSpawnTile.pawnSpawnPoint : Transform;
    }

    private void GatherElements()
    {
        for (int i = levelElementObjects.Count - 1; i >= 0; i--)
        {
            SceneObject holder = levelElementObjects[i];
            if (holder == null)
                continue;

            foreach (ILevelElement element in holder.GetAll<ILevelElement>())
                ToggleLevelElement(element, true);

            if (holder.Get<Resource>() is { } node)
                Register(levelResources, node.resourceData.type, node);
            if (holder.Get<Refinery>() is { } refinery)
                Register(levelRefineries, refinery.refineryData.refineryType, refinery);
        }

        levelElements = [.. levelElements.OrderByDescending(element => element.ExecutionOrder)];
    }

    private void InitializeElements()
    {
        // A copy, because a construction that hides its unbuilt parts takes elements out of the registry.
        ILevelElement[] elements = [.. levelElements];
        for (int i = elements.Length - 1; i >= 0; i--)
            elements[i].Initialize(this);
    }

    private static void Register<TKey, T>(Dictionary<TKey, List<T>> registry, TKey key, T entry) where TKey : notnull
    {
        if (!registry.TryGetValue(key, out List<T>? entries))
            registry[key] = entries = [];
        entries.Add(entry);
    }
}
