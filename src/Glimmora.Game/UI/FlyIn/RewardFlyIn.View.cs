/*
 * Builds the nodes of a fly-in, each under the template name by which it is made. The backdrop and
 * the item icons set their own sort orders, while both rains share one emitter and differ in name
 * and picture.
 */
namespace Glimmora.Game.Ui;

public sealed partial class RewardFlyIn
{
    [Template("AwardBg")]
    private static Node Backdrop() => new Node("AwardBg") { Size = Screen.Size, SortOrder = SortOrders.FlyIn }
        .With(root => root.Add(new ColorFill { Color = Palette.Dimmer }));

    /// <summary>
    /// Two above the backdrop's order, so that the items stand clear of its dimming.
    /// </summary>
    [Template("AwardObj")]
    private static Node Icon() => new Node("AwardObj") { SortOrder = SortOrders.FlyIn + 2 }.With(root =>
    {
        root.Add<Image>();
        root.Text("num", "", TextStyles.Count.Sized(38)).At(0, -72);
    });

    /// <summary>
    /// Starts at scale 0, so it is invisible until the last step grows it to full size in a quarter
    /// of a second.
    /// </summary>
    [Template("fx_but_prop 1")]
    private static Node Glow() => new Node("fx_but_prop 1").Scaled(0).With(root =>
    {
        root.Rays("rays", 330);
        root.Glow("glow", 240);
        root.AddParticles("sparks", new ParticleStyle
        {
            Pictures = [Icons.Sparkle],
            Count = 14,
            Life = (0.5f, 0.9f),
            Radius = 30,
            Speed = (240, 420),
            Drag = 3.5f,
            Scale = (0.35f, 0.8f),
            Growth = 0.4f,
            Spin = (-180, 180),
        });
        root.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    });

    [Template("jinbi")]
    private static Node Coins() => Rain("jinbi", ItemIcons.Of(CoinRain));

    [Template("hongbao")]
    private static Node RedEnvelopes() => Rain("hongbao", ItemIcons.Of(RedEnvelopeRain));

    /// <summary>
    /// Falls from a line as wide as the screen, 720 above the centre. Even the slowest piece,
    /// starting at 250 and gaining 700 a second, drops about 1,437 in its 1.7 seconds.
    /// </summary>
    private static Node Rain(string name, string picture) => new Node(name).At(0, 720).With(root => root.Add(new ParticleEmitter(new ParticleStyle
    {
        Pictures = [picture],
        Count = 70,
        EmitSeconds = 1.8f,
        Life = 1.7f,
        Area = new Vector2(Screen.Width, 0),
        Direction = -90,
        Speed = (250, 500),
        Gravity = -700,
        Sway = 20,
        Scale = (0.5f, 0.9f),
        Rotation = (-30, 30),
        Spin = (-160, 160),
        Fade = (0, 0),
    })));
}
