namespace Zandora.Playtest;

/// <summary>What the channel puts over the game on the shipped configuration.</summary>
internal static class ServiceShots
{
    [Shot]
    private static void Channel(Photographer photographer)
    {
        using var game = TestGame.OnLevel(1);
        SDKUseUI.Instance.creatShowTips("资源不足");
        game.Run(0.5f);
        photographer.Take("tip");

        game.Run(1);
        SdkController.creatVideoAD(AdConfig.RewardedPickup, null);
        game.Run(0.5f);
        photographer.Take("video");
    }
}
