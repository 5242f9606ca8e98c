namespace Zandora.Game;

/// <summary>Offers Wood and Rock for a video while the player stands at a construction they cannot afford.</summary>
public class AddResourseCtr : Component
{
    /// <summary>The offer's buttons, one per resource.</summary>
    public ResourseUI[] resourse = [];

    /// <summary>The amount on offer.</summary>
    public int resourseNum;

    /// <summary>The offer's panel.</summary>
    public SceneObject adress = null!;

    /// <summary>The amount offered on planet 1 before much is built.</summary>
    public float baseNum = 200f;

    /// <summary>Shows the offer, sized by how many constructions the planet has completed.</summary>
    public void Init(int plant)
    {
        if (Save.GameData.currentLevel <= 0)
            return;

        adress.SetActive(true);
        float factor = plant switch { <= 50 => 1f, <= 80 => 1.5f, <= 100 => 2f, <= 120 => 2.5f, _ => 3f };
        resourseNum = (int)(factor * baseNum * Save.GameData.currentPlanet);
        SetInfo();
    }

    public void SetInfo()
    {
        foreach (ResourseUI button in resourse)
        {
            button.InitResourseInfo(resourseNum);
            if (button._type == ResourceType.Rock)
                button.SceneObject.SetActive(SdkController.adReady("level_up_mfzs"));
            else if (button._type == ResourceType.Wood)
                button.SceneObject.SetActive(SdkController.adReady("upgrade_dj_mfzs"));
        }
    }

    public void SetadressVis() => adress.SetActive(false);

    protected override void OnStart()
    {
        // The panel comes with the player, but its place is on the heads-up display.
        adress.Transform.SetParent(GameUI.I.GameplayScreen.Transform, keepWorld: false);
        SetadressVis();
        EventManager.Events.OnRefineryInteractionChanged.Add(entered =>
        {
            if (!entered)
                SetadressVis();
        });
    }
}
