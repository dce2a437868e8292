namespace Glimmora.Game.Ui;

/// <summary>The cut-out characters of content/rigs. Sizes are in pixels. Each loops its resting clip by itself unless it says otherwise.</summary>
public static class Rigs
{
    /// <summary>The heroine. 190×240, origin between her feet, facing a launcher on her right. Bone "head_1".</summary>
    public const string Girl = "girl";

    /// <summary>Her sweat drop. 20×32, centred.</summary>
    public const string Sweat = "sweat";

    /// <summary>60×56 (100 wide with spread wings), centred, without a bubble. Besides its field clips it has "hover", for screens.</summary>
    public const string Elf = "elf";

    /// <summary>The crowned elf, with the same clips. 130×90, origin 20 below her centre.</summary>
    public const string BigElf = "big-elf";

    /// <summary>110×66, centred.</summary>
    public const string FlyingElf = "flying-elf";

    /// <summary>The flying elf's deadline: a line of light as wide as the screen and 90 high, centred.</summary>
    public const string Barrier = "barrier";

    /// <summary>The boss. 170×130, origin under his foot.</summary>
    public const string Snail = "snail";

    /// <summary>68×68 with its web, centred on its bubble.</summary>
    public const string Spider = "spider";

    /// <summary>68×68, centred on its bubble. Shut and still until a clip is played.</summary>
    public const string Door = "door";

    /// <summary>A tapping hand. 110×110, reaching down and right from its origin at the fingertip.</summary>
    public const string Finger = "finger";

    /// <summary>310×225 with wings, centred. Its deposit and purchase clips go on track 1.</summary>
    public const string PiggyBank = "piggy";

    /// <summary>A marker for a reward level, 80×90, centred. The clip picks its colour.</summary>
    public const string Gift = "gift";

    /// <summary>Covers about 1200×1500, centred.</summary>
    public const string Clouds = "clouds";

    /// <summary>The pin on the map, with the heroine's face on the bone "play_icon". 96×110, origin at its point.</summary>
    public const string Avatar = "avatar";

    /// <summary>200×250, centred, in the skins "01" to "05". "idle" wobbles; "dan1" smashes it in 2.4 s. Still until a clip is played.</summary>
    public const string Egg = "egg";

    /// <summary>260×165, centred. Shows nothing except while "fx_jinka_show" plays.</summary>
    public const string SilverCard = "month-card:silver";

    /// <inheritdoc cref="SilverCard"/>
    public const string GoldCard = "month-card:gold";

    /// <summary>180×225, origin at the centre of the glass. Clips "static" and "shake".</summary>
    public const string CrystalBall = "crystal-ball";

    /// <summary>A rosette for the shop button, 72×72, centred: a present in the skin "icon1", two diamonds in "icon2".</summary>
    public const string ShopBadge = "shop-badge";

    private static readonly string[] ChestSkins = ["wood", "blue", "purple", "royal"];

    /// <summary>
    /// Bucket 1, 2, 4 or 5. 100×112, centred, its mouth 40 above the origin. It is empty until "charge" is held on a track of its own
    /// at the share that is filled. "full" loops in place of "idle", and "catch" is a bump for a third track.
    /// </summary>
    public static string Bucket(int number) => "bucket:" + number switch { 1 => "lightning", 2 => "fire", 4 => "wood", _ => "ice" };

    /// <summary>Nian beast 1 to 3. 160×170, centred. Still until a clip is played.</summary>
    public static string Nian(int number) => $"nian:{number}";

    /// <summary>A chest of grade 1 (wooden) to 4 (royal). 104×84, centred. "open" raises one event, as the lid lifts.</summary>
    public static string Chest(int grade) => "chest:" + ChestSkins[grade - 1];

    /// <summary>Garden flower 1 to 6, origin in its mound of soil. From 70 high at "level1" to 220×340 at "level4".</summary>
    public static string Flower(int id) => $"flower:{id}";

    /// <summary>The whole egg of the skin "0" + <paramref name="number"/>, as a picture.</summary>
    public static string EggPicture(int number) => $"Rigs/egg/whole-0{number}";
}
