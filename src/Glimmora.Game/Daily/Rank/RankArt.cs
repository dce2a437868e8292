/*
 * Names the rank event's pictures and picks the chest that stands for a prize tier.
 */
namespace Glimmora.Game.Daily;

internal static class RankArt
{
    /// <summary>
    /// Places 1 to this one have a medal picture; RankItem writes a number for the rest.
    /// </summary>
    public const int Medals = 3;
    public const string BlueBubbles = Folder + "blue-bubbles";
    public const string Podium = Folder + "podium";
    public const string Curtain = Folder + "curtain";
    public const string Fairground = Folder + "fairground";
    public const string Banner = Folder + "banner";

    private const string Folder = "Daily/Rank/";

    public static string Medal(int place) => $"{Folder}medal-{place}";

    /// <summary>
    /// Tiers other than 1 and 2, the consolation tier included, get the blue chest.
    /// </summary>
    public static string PrizeOf(int tier) => tier switch { 1 => Icons.Packs.ChestRoyal, 2 => Icons.Packs.ChestPurple, _ => Icons.Packs.ChestBlue };
}
