/*
 * Gives the paths of shared pictures, so that screens name a picture instead of spelling out where
 * it lies. Most are compile-time constants, with nested groups for round buttons, the buttons
 * beside the map, and packs; Packs also builds paths from a kind and a grade. Nothing is loaded or
 * kept here: a path takes effect when a caller hands it to a builder such as Kit.IconButton. The
 * compiler checks the constant's name but not its path, so a picture that is moved or renamed must
 * be changed here by hand.
 */
namespace Glimmora.Game.Ui;

/// <summary>The resource paths of the pictures that many screens share.</summary>
public static class Icons
{
    /// <summary>
    /// Kit.PriceButton sets this or Diamond beside the amount; a price in yuan gets the character 元
    /// instead of a picture.
    /// </summary>
    public const string Coin = "Icons/coin";
    public const string Diamond = "Icons/diamond";
    public const string Life = "Icons/life";
    public const string EndlessLife = "Icons/endless-life";
    public const string BucketFill = "Icons/bucket-fill";
    public const string AimLine = "Icons/aim-line";
    public const string ThreeColour = "Icons/three-colour";
    public const string ExtraShots = "Icons/extra-shots";
    public const string Bomb = "Icons/bomb";
    public const string Sword = "Icons/sword";
    public const string Elf = "Icons/elf";
    public const string Clover = "Icons/clover";
    /// <summary>
    /// This one lies in the Garden folder, unlike its neighbours, so a change to the Icons folder
    /// does not carry over to it.
    /// </summary>
    public const string FlowerCoin = "Garden/flower-coin";
    public const string Water = "Icons/water";
    public const string Fertiliser = "Icons/fertiliser";
    public const string Gift = "Icons/gift";
    public const string Crown = "Icons/crown";
    public const string Medal = "Icons/medal";
    public const string Mystery = "Icons/mystery";
    public const string Hammer = "Icons/hammer";
    public const string RedEnvelope = "Icons/red-envelope";
    public const string Trophy = "Icons/trophy";
    public const string Key = "Icons/key";
    public const string Thumb = "Icons/thumb";
    public const string Letter = "Icons/letter";
    public const string Headset = "Icons/headset";
    public const string Television = "Icons/television";
    public const string NoAds = "Icons/no-ads";
    public const string PiggyBank = "Icons/piggy-bank";
    public const string Dumpling = "Icons/dumpling";
    public const string Mooncake = "Icons/mooncake";
    public const string GoldenEgg = "Icons/golden-egg";
    public const string FestivalLantern = "Icons/festival-lantern";
    /// <summary>
    /// Within this class and its nested ones the bare name Palette means this string and hides the
    /// Palette class of colours.
    /// </summary>
    public const string Palette = "Icons/palette";

    /// <summary>
    /// From here on the pictures lie in the Kit folder, among those that the builders load by
    /// literal path, such as Kit/slot and Kit/checkbox; a new picture must not take one of those
    /// names.
    /// </summary>
    public const string Star = "Kit/star";
    public const string StarEmpty = "Kit/star-empty";
    public const string StarDark = "Kit/star-dark";
    public const string Check = "Kit/check";
    /// <summary>
    /// Kit.Checkbox lays this over its box as the mark.
    /// </summary>
    public const string Tick = "Kit/tick";
    public const string Lock = "Kit/lock";
    public const string Clock = "Kit/clock";
    /// <summary>
    /// Kit.VideoButton passes this as its icon, which ButtonFace then keeps beside the text and
    /// turns grey while the button cannot be pressed.
    /// </summary>
    public const string Video = "Kit/video";
    public const string Hand = "Kit/hand";
    public const string Sparkle = "Kit/sparkle";
    public const string Glow = "Kit/glow";
    public const string Shadow = "Kit/shadow";

    /// <summary>Whole round buttons, for <see cref="Kit.IconButton"/>.</summary>
    public static class Round
    {
        /// <summary>
        /// Kit.CloseButton shows this at IconButton's default size of 78. The pictures in this
        /// group already include the round face, so they do not suit RoundButton, which would lay
        /// them at 0.6 of the size over a second face.
        /// </summary>
        public const string Close = "Kit/close";
        public const string Plus = "Kit/plus";
        public const string Minus = "Kit/minus";
        public const string Help = "Kit/help";
        public const string Info = "Kit/info";
        public const string Back = "Kit/back";
        public const string ArrowLeft = "Kit/arrow-left";
        public const string ArrowRight = "Kit/arrow-right";
        public const string Gear = "Kit/gear";
        public const string Pause = "Kit/pause";
        public const string Home = "Kit/home";
        public const string Play = "Kit/play";
        public const string Retry = "Kit/retry";
    }

    /// <summary>What the buttons beside the map show.</summary>
    public static class Side
    {
        /// <summary>
        /// Kit.SideButton takes such a path as its icon and draws it at 72 over Kit/side-button,
        /// adding the caption and the red dot itself.
        /// </summary>
        public const string Atlas = "Icons/Side/atlas";
        public const string Bag = "Icons/Side/bag";
        public const string BattlePass = "Icons/Side/battle-pass";
        public const string BranchLine = "Icons/Side/branch-line";
        public const string CardFlip = "Icons/Side/card-flip";
        public const string Collect = "Icons/Side/collect";
        public const string Coupon = "Icons/Side/coupon";
        public const string DailyTasks = "Icons/Side/daily-tasks";
        public const string EggSmash = "Icons/Side/egg-smash";
        public const string ElfLevels = "Icons/Side/elf-levels";
        public const string Exchange = "Icons/Side/exchange";
        public const string FreeGift = "Icons/Side/free-gift";
        public const string GameCentre = "Icons/Side/game-centre";
        public const string Garden = "Icons/Side/garden";
        public const string GiftCode = "Icons/Side/gift-code";
        public const string HolidayPack = "Icons/Side/holiday-pack";
        public const string LoginStreak = "Icons/Side/login-streak";
        public const string LuxuryPack = "Icons/Side/luxury-pack";
        public const string MidAutumn = "Icons/Side/mid-autumn";
        public const string MonthCard = "Icons/Side/month-card";
        public const string More = "Icons/Side/more";
        public const string NewcomerPack = "Icons/Side/newcomer-pack";
        /// <summary>
        /// NoAds and PiggyBank exist both here and in Icons, with different paths. Leaving out
        /// "Side" still compiles, but picks the other picture.
        /// </summary>
        public const string NoAds = "Icons/Side/no-ads";
        public const string Overflow = "Icons/Side/overflow";
        public const string Pack = "Icons/Side/pack";
        public const string PiggyBank = "Icons/Side/piggy-bank";
        public const string Ranking = "Icons/Side/ranking";
        public const string Returning = "Icons/Side/returning";
        public const string Settings = "Icons/Side/settings";
        public const string Shop = "Icons/Side/shop";
        public const string SignIn = "Icons/Side/sign-in";
        public const string Skins = "Icons/Side/skins";
        public const string SpringFestival = "Icons/Side/spring-festival";
        public const string Support = "Icons/Side/support";
        public const string Tasks = "Icons/Side/tasks";
        public const string TimedPack = "Icons/Side/timed-pack";
        public const string UserCentre = "Icons/Side/user-centre";
        public const string WeekSignIn = "Icons/Side/week-sign-in";
        public const string WeekendPack = "Icons/Side/weekend-pack";
        public const string Wheel = "Icons/Side/wheel";
        public const string WinStreak = "Icons/Side/win-streak";
    }

    /// <summary>Large pictures of what is for sale or to be won. Grades run from 1, the smallest, to 6.</summary>
    public static class Packs
    {
        /// <summary>
        /// The chests and gifts are single pictures chosen by name; the grades apply only to coins,
        /// diamonds and bundles.
        /// </summary>
        public const string ChestWood = "Icons/Packs/chest-wood";
        public const string ChestBlue = "Icons/Packs/chest-blue";
        public const string ChestPurple = "Icons/Packs/chest-purple";
        public const string ChestRoyal = "Icons/Packs/chest-royal";
        public const string ChestEmpty = "Icons/Packs/chest-empty";
        public const string GiftRed = "Icons/Packs/gift-red";
        public const string GiftBlue = "Icons/Packs/gift-blue";
        public const string GiftGreen = "Icons/Packs/gift-green";
        public const string GiftGold = "Icons/Packs/gift-gold";

        /// <summary>
        /// One limit serves all three graded kinds, so raising it to 7 calls for coins-7,
        /// diamonds-7 and bundle-7 together.
        /// </summary>
        private const int Grades = 6;

        public static string Coins(int grade) => Graded("coins", grade);

        public static string Diamonds(int grade) => Graded("diamonds", grade);

        public static string Bundle(int grade) => Graded("bundle", grade);

        /// <summary>
        /// A grade out of range takes the nearest picture instead of a path that does not exist:
        /// Coins(0) gives "Icons/Packs/coins-1" and Coins(9) gives "Icons/Packs/coins-6". The kind
        /// is the start of the file name, so it must match the pictures' spelling.
        /// </summary>
        private static string Graded(string kind, int grade) => $"Icons/Packs/{kind}-{Math.Clamp(grade, 1, Grades)}";
    }
}
