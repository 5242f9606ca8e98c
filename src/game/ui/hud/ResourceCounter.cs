namespace Zandora.Game;

/// <summary>The amount of one resource, followed by its picture.</summary>
public sealed class ResourceCounter : HudElement
{
    private const int RocketWood = 10;

    /// <summary>The resource shown; one of type None shows <see cref="CustomAmount"/>.</summary>
    public ResourceData resourceData = null!;

    public Label text = null!;

    /// <summary>When above 0, the counter hides itself this many seconds after it was shown.</summary>
    public float autoHideAfter;

    /// <summary>Where flying effects may end.</summary>
    public Transform? particleEndPoint;

    private float autoHideTime;
    private Sequence? autoHideCoroutine;
    private Level currentLevel = null!;

    public int CustomAmount { get; set; }
    public Transform? ParticleEndPoint => particleEndPoint;

    public void Refresh()
    {
        var type = resourceData.type;
        int amount = type == ResourceType.None ? CustomAmount : Save.ItemData.GetResource(type, true).amount;
        if (type == ResourceType.Wood && Save.GameData.currentLevel == 0)
        {
            currentLevel.SetUseCurrentTarget(amount >= RocketWood - StoredSettings.GetInt("useNum"));
        }

        text.Text = UiText.Amount(amount, resourceData.spriteAsset);
    }

    protected override void OnCreate()
    {
        currentLevel = LevelManager.I.CurrentLevel!;
        Refresh();
        base.OnCreate();

        var changed = EventManager.Events.RefreshResources[(int)resourceData.type];
        changed.Add(GameUI.I.GameplayScreen.RefreshResources);
        changed.Add(Refresh);
        changed.Add(Pop);
    }

    protected override void OnEnable()
    {
        Refresh();
        base.OnEnable();
    }

    // The sequence has ended with the object; a stale handle would keep the next one from starting.
    protected override void OnDisable() => autoHideCoroutine = null;

    protected override void OnShown()
    {
        if (autoHideAfter > 0)
        {
            autoHideTime = Time.Now + autoHideAfter;
            autoHideCoroutine ??= StartSequence(AutoHide());
        }
    }

    private IEnumerator AutoHide()
    {
        yield return Wait.Until(() => Time.Now >= autoHideTime);
        Hide();
        autoHideCoroutine = null;
    }
}
