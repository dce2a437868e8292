/*
 * Gathers the battle pass's picture paths as constants, each joined to one shared folder, so that
 * Dust reads "Daily/Pass/dust". Moving the pictures means changing Folder alone; renaming one
 * means changing its constant.
 */
namespace Glimmora.Game.Daily;

internal static class PassArt
{
    public const string Dust = Folder + "dust";
    public const string Sky = Folder + "sky";
    public const string Summit = Folder + "summit";
    public const string Storey = Folder + "storey";
    public const string Terrace = Folder + "terrace";
    public const string Meadow = Folder + "meadow";
    public const string RoyalGarden = Folder + "royal-garden";
    public const string PassedDoor = Folder + "door-passed";
    public const string CurrentDoor = Folder + "door-current";
    public const string ShutDoor = Folder + "door-shut";

    private const string Folder = "Daily/Pass/";
}
