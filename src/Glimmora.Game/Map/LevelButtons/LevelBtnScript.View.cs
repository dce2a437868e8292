/*
 * Builds a level button, measures the room it takes on the screen and holds its beacon and unlock
 * effects. BtnManager calls Build for each level of a page, then sets the level, stars and lock
 * state through the class's other methods. Its KeepClear later reads Footprint to learn which
 * areas the view should show.
 */
namespace Glimmora.Game.Map;

public sealed partial class LevelBtnScript
{
    private const string LockedBtn = "Img/levelmap/level_locked";
    private const string PassLevelBtn = "Img/levelmap/level_passed";
    private const string PinnedBtn = "Img/levelmap/level_current";
    private const string StarSprite = "Img/levelmap/star";
    private const string EmptyStarSprite = "Img/levelmap/star_empty";
    private const string Halo = "Img/levelmap/halo";
    private const float StarScale = 0.8f;
    private const float StarTilt = 18;

    private static readonly Vector2[] StarPlaces = [new(-50, 66), new(0, 79.3f), new(50, 66)];
    private static readonly Color PassedEdge = Color.Hex(0x143C8E);
    private static readonly Color LockedEdge = Color.Hex(0x39356B);

    private static readonly ParticleStyle StarBurst = new()
    {
        Pictures = [Icons.Sparkle],
        Count = 8,
        Life = (0.35f, 0.6f),
        Speed = (120, 220),
        Drag = 4,
        Scale = (0.35f, 0.7f),
        Growth = 0.3f,
    };

    /// <summary>
    /// Whatever is not listed, such as Drag and Growth, carries over from StarBurst, so a change
    /// there reaches this burst too. StarBurst must stay above it, since static initialisers run in
    /// textual order.
    /// </summary>
    private static readonly ParticleStyle UnlockBurst = StarBurst with
    {
        Pictures = [Icons.Sparkle, StarSprite],
        Count = 20,
        Life = (0.6f, 1),
        Radius = 40,
        Speed = (260, 460),
        Spin = (-200, 200),
    };

    private static readonly ParticleStyle Twinkles = new()
    {
        Pictures = [Icons.Sparkle],
        Count = 5,
        Loops = true,
        Life = (1, 1.6f),
        Radius = (80, 110),
        Speed = 14,
        Scale = (0.4f, 0.75f),
        Fade = (0.4f, 0.5f),
    };

    private Button BtnObj = null!;
    private Label LevelBtnNumber = null!;
    private Label engraving = null!;
    private Image[] starSlots = [];

    /// <summary>
    /// The button comes out on the locked picture with an empty number and empty stars;
    /// BtnManager.CreateButton gives it its level and state straight after.
    /// </summary>
    public static LevelBtnScript Build(Node layer)
    {
        var root = layer.AddChild("LevelBtn");
        var level = root.Add<LevelBtnScript>();
        level.BtnObj = root.Picture("BtnObj", LockedBtn).Node.Add<Button>().OnClick(level.OpenPlayUI);
        level.LevelBtnNumber = level.BtnObj.Text("LevelBtnNumber", "", TextStyles.Light).At(0, 7);
        level.engraving = level.BtnObj.Text("engraving", "", TextStyles.Light).At(0, 8).Scaled(0.86f).Faded(0.85f).Hide();
        // The tilts come to 18, 0 and -18 degrees, a fan about the upright middle star. The node
        // names count from 1, the index from 0.
        level.starSlots = [.. StarPlaces.Select((place, index) => root.Picture($"StarBg{index + 1}", EmptyStarSprite)
            .At(place).Scaled(StarScale).Rotated((1 - index) * StarTilt).With(slot => slot.Node.SortOrder = MapDepth.Stars))];
        return level;
    }

    /// <summary>
    /// What the player must see of the level, as it stands on the screen once its animations have settled: its stone, the stars
    /// won on it and its reward icon, with the room that the icon bobs in.
    /// </summary>
    public IEnumerable<Rect> Footprint()
    {
        // The stars stand close over the stone's upper rim, and are taken with it.
        var stone = BtnObj.Node.Rect;
        // Only the upper corner moves, up to the top of the middle star however many are won: a
        // star 50 high would reach 79.3 + 50 * 0.8 / 2 = 99.3.
        if (istarNb > 0)
            stone = stone with { Max = Vector2.Max(stone.Max, StarPlaces.Max(place => place.Y) * Vector2.UnitY + starSlots[0].Node.Size * StarScale / 2) };
        // Select is lazy, so the camera is read as the result is walked; KeepClear walks it at
        // once.
        return rewardBoxes.Prepend(stone).Select(OnScreen);
    }

    /// <summary>A box of the button's own, in its units, as it stands on the screen.</summary>
    private Rect OnScreen(Rect box)
    {
        // An axis may turn over on the way to the screen, so the corners are sorted again: (10,
        // 90) and (40, 30) give (10, 30) to (40, 90). Two corners suffice only while the button is
        // not rotated.
        var (min, max) = (Camera.WorldToScreen(Node.ToWorld(box.Min)), Camera.WorldToScreen(Node.ToWorld(box.Max)));
        return new(Vector2.Min(min, max), Vector2.Max(min, max));
    }

    /// <summary>
    /// Longer numbers get smaller type: level 99 is set at 46, 100 at 39 and 1000 at 32.
    /// </summary>
    private static TextStyle NumberStyle(int level, Color edge) => TextStyles.Outlined(level switch { < 100 => 46, < 1000 => 39, _ => 32 }, edge);

    private static void AddBeacon(Node button)
    {
        var pin = button.AddChild("fx_ui_mapPin").With(node => node.SortOrder = MapDepth.Beacon);
        pin.AddImage("rays", "Img/levelmap/beacon").Node.Add<Spinner>();
        pin.AddImage("halo", Halo).At(0, -4).Scaled(0.9f).Node.ScaleTo(1.04f, 0.9f).Eased(Ease.InOutSine).Looped(backAndForth: true);
        pin.AddParticles("twinkles", Twinkles);
    }

    /// <summary>
    /// Needs the button's root, since the stone is looked up by name beneath it. The effect node is
    /// handed back and not removed here.
    /// </summary>
    private static Node PlayUnlockEffect(Node button)
    {
        var effect = button.AddChild("level_btn");
        var wave = effect.AddImage("wave", Halo).Scaled(0.6f);
        // Growth and fade share 0.6 seconds, so the wave vanishes just as it reaches full size.
        wave.Node.ScaleTo(2.2f, 0.6f);
        wave.FadeTo(0, 0.6f);
        effect.AddParticles("sparks", UnlockBurst);
        button["BtnObj"].Scaled(0.6f).ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        return effect;
    }
}
