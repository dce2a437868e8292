namespace Glimmora.Game.Field;

// The overlays and glows that a level puts on its bubbles.
public sealed partial class BubbleObj
{
    private const int CloudDotClips = 4;

    /// <summary>The buckets from left to right. Glows and fill bubbles name a bucket by its place here, counted from 1.</summary>
    public static readonly IReadOnlyList<int> BucketNumbers = [1, 2, 4, 5];

    private static readonly string[] GlowKeys = ["MF1", "MF2", "MF3", "MF4"];

    /// <summary>The place of the bucket that its glow charges, or 0.</summary>
    public int iDownType;

    // Cloud, chain, lock, ice block, cloud dot, door and glow.
    public Node? fx_cloud_obj { get => field.OrNull(); set; }
    public Node? fx_lian_obj { get => field.OrNull(); set; }
    public Node? fx_suo_obj { get => field.OrNull(); set; }
    public Node? fx_bingkuai_obj { get => field.OrNull(); set; }
    public Node? fx_DianDian_obj { get => field.OrNull(); set; }
    public Node? SubMenObj { get => field.OrNull(); set; }
    public Node? DownBubble_energy_glowObj { get => field.OrNull(); set; }

    public void InitTop(BUBBLEDATA data)
    {
        switch (data.key)
        {
            case "S":
                fx_cloud_obj = AddOverlay("fx_cloud");
                break;
            case "L":
                fx_lian_obj = AddOverlay("fx_lian");
                break;
            case "Suo":
                fx_suo_obj = AddOverlay("fx_suo");
                break;
            case "bingkuai":
                fx_bingkuai_obj = AddOverlay("fx_bingkuai");
                break;
            case "YunDian":
                fx_DianDian_obj = AddOverlay("fx_dost");
                fx_DianDian_obj.InTree<Rig>()?.Play("anim" + Dice.CosmeticRange(1, CloudDotClips + 1), loop: true);
                break;
            case "Men" or "Men1":
                SubMenObj = AddOverlay("SubMen");
                SubDoor(bopen: data.key == "Men", binit: true);
                break;
        }
    }

    public void InitDown(BUBBLEDATA data)
    {
        DownBubble_energy_glowObj = AddOverlay("DownBubble_energy_glow");
        iDownType = Array.IndexOf(GlowKeys, data.key) + 1;
        if (iDownType > 0)
            DownBubble_energy_glowObj.InTree<Rig>()?.Skin = "skill" + iDownType;
    }

    private Node AddOverlay(string effect) => Fx.Attach(effect, Node, FieldDepth.Overlay);
}
