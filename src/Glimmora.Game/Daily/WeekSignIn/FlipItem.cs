/*
 * Builds a card that lies back up and turns over by being squeezed flat and widened again. Init
 * must run before ShowAni, which only reveals what the face tile already holds. Reward keeps the
 * same value for the panel to pay.
 */
namespace Glimmora.Game.Daily;

/// <summary>A card of the flip sign-in.</summary>
public sealed class FlipItem : Component
{
    public const float Width = 168, Height = 202;

    private const float FlipSeconds = 0.5f;

    private Image thisImg = null!;
    private ItemTile face = null!;

    public Reward Reward { get; private set; }

    public static FlipItem Build(Node parent, string name)
    {
        var card = parent.Group(name, Width, Height).Add<FlipItem>();
        card.thisImg = card.Picture("thisImg", "SignIn/card-back");
        card.face = card.thisImg.ItemTile("face", 138, framed: false);
        return card;
    }

    public void Init(Reward reward) => face.ShowTimes(Reward = reward).Hide();

    /// <summary>Turns the card over. It changes sides while it stands on edge.</summary>
    public void ShowAni(Action then) => thisImg.Node.ScaleTo(0, 1.08f, FlipSeconds / 2).Eased(Ease.InSine).Then(() =>
    {
        thisImg.Load("SignIn/card-front");
        face.Node.Show();
        // Each half takes 0.25 s, so the callback runs about 0.5 s after the start, once the front
        // is at full width.
        thisImg.Node.ScaleTo(1, FlipSeconds / 2).Then(then);
    });

    public void Dim() => Node.FadeTo(0.72f, FlipSeconds);
}
