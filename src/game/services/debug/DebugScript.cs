/*
 * Takes the ads switch and a typed level number from a tester, with OnStart wiring the three
 * buttons to their handlers.
 */
namespace Zandora.Game;

/// <summary>The GM panel of test builds. Apart from its ads switch, its controls only close it.</summary>
public class DebugScript : Component
{
    public Button setAd_OkBtn = null!;
    public Button level_OkBtn = null!;
    public Button close_Button = null!;
    public TextInput JumpLevelInput = null!;
    public Toggle IsADTogle = null!;

    /// <summary>The level number entered last.</summary>
    public int m_jumpLevel;

    public void OnSetAdOkBtn() => SdkController.isAd = IsADTogle.IsOn;

    /// <summary>
    /// Typing 5 stores 5, passes 4 on and closes the panel. Typing 1 or less passes 0, which leaves
    /// the panel open. Empty text stores 0, and text that is not a whole number keeps the last
    /// value; both leave the panel open.
    /// </summary>
    public void OnlevelOkBtn()
    {
        if (JumpLevelInput.Text.Length == 0)
        {
            m_jumpLevel = 0;
        }
        else if (int.TryParse(JumpLevelInput.Text, out int level))
        {
            m_jumpLevel = level;
            OnVictoryRestartButton(Math.Max(level, 1) - 1);
        }
    }

    public void OnVictoryRestartButton(int level)
    {
        if (level > 0)
            OnCloseBtn();
    }

    public void OnAddCoins(int coins) => OnCloseBtn();

    public void OnCloseBtn() => SceneObject.SetActive(false);

    public void OnAddGoldOkBtn()
    {
        // Does nothing.
    }

    protected override void OnStart()
    {
        setAd_OkBtn.OnClick.Add(OnSetAdOkBtn);
        level_OkBtn.OnClick.Add(OnlevelOkBtn);
        close_Button.OnClick.Add(OnCloseBtn);
    }
}
