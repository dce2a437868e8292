namespace Glimmora.Playtesting;

internal static class OfferScreens
{
    [Shows(nameof(UIPanelType.SaleAdUI))]
    private static void Sale(Studio studio)
    {
        studio.OnMap().TapSideButton("haohua").Wait(1);
        var game = studio.Shot();
        foreach (string key in (string[])["Bubble_LB4", "First_Pay", "Any_Way_Pack_3", Product.OneYuanPack, SaleAdUIPanel.LoginGiftKey])
        {
            game.ClosePanels().OpenSale(key);
            studio.Shot(key);
        }

        studio.OnMap(save: save => save.Set("DB_OpenSaleYiYuan_from_Guide", 1)).OpenSale(Product.OneYuanPack);
        studio.Shot("guide");
    }

    [Shows(nameof(UIPanelType.HuanFuPanel))]
    private static void Skins(Studio studio)
    {
        var game = studio.OnMap(2).Until("skinButton").Wait(1);
        studio.Shot("guide").Tap("skinButton").Wait(1);
        studio.Shot().Tap("PF_8").Tap("adBtn").Host.FinishVideo();
        game.Wait(4);
        studio.Shot("rented").Tap("PF_0").Tap("tab2").Wait(4);
        studio.Shot("owned");
    }
}
