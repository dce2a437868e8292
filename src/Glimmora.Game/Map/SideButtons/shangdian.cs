/*
 * Hangs a rosette on the shop's button and gives it its second skin once the saved double-pay
 * value is 1; OnCreate must add the rig before BuyRes dresses it.
 */
namespace Glimmora.Game.Map;

/// <summary>The discount rosette on the shop's button.</summary>
public sealed class shangdian : Component
{
    private Rig discoun_icon = null!;

    public static shangdian? action { get => field.OrNull(); private set; }

    public void BuyRes()
    {
        if (Save.Int("DB_DoublePay") == 1)
            discoun_icon.Skin = "icon2";
    }

    protected override void OnCreate()
    {
        action = this;
        discoun_icon = Node.AddRig(nameof(discoun_icon), Rigs.ShopBadge).At(-36, 32).Scaled(0.6f);
        BuyRes();
    }
}
