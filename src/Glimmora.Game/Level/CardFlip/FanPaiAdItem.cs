/*
 * Shows one card, face down until Init turns it over for a given reward. The card neither knows
 * its prize in advance nor decides whether it may turn: a click passes the card to the owner's
 * callback, and the owner draws the reward and calls Init.
 */
namespace Glimmora.Game.Level;

/// <summary>One card of the card flip.</summary>
public sealed class FanPaiAdItem : Component
{
    public const float Width = 150, Height = 186;

    private const float FlipSeconds = 0.5f;
    private const float PulseSeconds = 0.5f;

    private Image thisImg = null!;

    public bool isGetReward { get; private set; }

    public static FanPaiAdItem Build(Node parent, string name, Action<FanPaiAdItem> onClick)
    {
        var card = parent.Group(name, Width, Height).Add<FanPaiAdItem>();
        card.Node.Add<Button>().OnClick(() => onClick(card));
        card.thisImg = card.Picture("thisImg", "Results/card-back", Width, Height);
        card.Icon("video", Icons.Video, 44).Pinned(1, 0, -22, 24).Hide();
        return card;
    }

    /// <summary>Marks a card that can only be turned for a video.</summary>
    public void ShowVideoMark(bool shown) => Node["video"].Show(shown && !isGetReward);

    /// <summary>Turns the card over to show a reward.</summary>
    public Tween Init(Reward reward)
    {
        // Set before the animation starts, so the owner can refuse a second turn at once and the
        // video mark cannot come back.
        isGetReward = true;
        ShowVideoMark(false);
        var card = thisImg.Node;
        // The card folds to zero width in 0.25 seconds, changes its picture while it is edge-on,
        // and unfolds in another 0.25. The pulse then peaks at 1.2 times its size halfway through.
        return Node.Timeline()
            .Append(card.ScaleTo(0, 1.08f, FlipSeconds / 2).Eased(Ease.InSine))
            .Call(() => ShowFace(reward))
            .Append(card.ScaleTo(1, FlipSeconds / 2).Eased(Ease.OutSine))
            .Append(card.Animate(0, 1, PulseSeconds, t => card.Scaled(1 + 0.2f * float.SinPi(t))).Eased(Ease.Linear))
            .Call(() => this.Glow("kaPaiGlow", 300));
    }

    private void ShowFace(Reward reward)
    {
        thisImg.Load("Results/card-face");
        thisImg.Icon("typeImg", ItemIcons.Of(reward.ItemId), 100).At(0, 20);
        thisImg.Text("countText", $"x{reward.Count}", TextStyles.Count.Sized(34)).At(0, -52);
        HudEffects.Burst(Node, Vector2.Zero, 1.3f);
        SoundController.action?.playNow("ui_collect");
    }
}
