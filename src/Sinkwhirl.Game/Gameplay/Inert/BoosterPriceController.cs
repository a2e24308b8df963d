namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The coin prices of the boosters. Inert here: nothing loads them.</summary>
public static class BoosterPriceController
{
    public static int LightningPrice;
    public static int ExtraTimePrice;
    public static int FreezePrice;
    public static int GrowthPrice;
    public static int MagnetPrice;
    public static int CompassPrice;

    public static void LoadPrice() { }
    public static bool CheckValid() => false;
    public static void SetDefault() { }
}
