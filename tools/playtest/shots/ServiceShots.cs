namespace Zandora.Playtest;

/// <summary>The channel's placeholders and the developer's panels.</summary>
internal static class ServiceShots
{
    private static TestSetup EverythingOn => new() { Config = File.ReadAllText(Path.Combine(GameConfig.Folder, "everything-on.json")) };

    [Shot]
    private static void Services(Photographer photographer)
    {
        using var game = TestGame.OnLevel(1, EverythingOn);
        void Take(string label)
        {
            game.Run(0.5f);
            photographer.Take(label);
        }

        Take("survey");
        game.Press("PageClose");
        SDKUseUI.Instance.creatShowTips("资源不足");
        Take("tip");
        game.Press("Survey");
        game.Press("PageConfirm");
        Take("survey-reward");
        game.Press("SurveyCollect");

        SdkController.creatVideoAD(AdConfig.RewardedPickup, null);
        Take("video");
        game.Press("PageClose");

        game.PressKey(Key.Escape);
        game.Press("PageClose");
        Take("exit");
        game.Press("ExitCancel");

        game.Press("GM");
        Take("gm");
        game.Press("GmClose");
        game.PressKey(Key.T);
        Take("debug");
        game.Press("DebugClose");

        GameUI.I.GameplayScreen.ShowAdBreak("");
        game.Run(6);
        Take("ad-break");
    }
}
