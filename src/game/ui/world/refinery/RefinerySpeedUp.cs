namespace Zandora.Game;

/// <summary>The rewarded video that makes every refinery work twice as fast for a while.</summary>
internal static class RefinerySpeedUp
{
    public const string Placement = "fast_mfzs";

    public static void OfferForVideo() => SdkController.creatVideoAD(Placement, Grant);

    private static void Grant()
    {
        AppData.Instance.SpeedUpTime += AppData.Instance.addSpeedUpTime;
        AppData.Instance.SpeedUpTimeSum++;
        GameUI.I.starDowntime();
    }
}
