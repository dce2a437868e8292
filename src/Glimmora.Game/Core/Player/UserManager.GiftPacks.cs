namespace Glimmora.Game.Core;

// Lb, libao: the two slots in which gift packs take turns.
public sealed partial class UserManager
{
    private const string FirstSlotKey = "DB_NextLb1";
    private const string SecondSlotKey = "DB_NextLb2";
    private const int FirstPurchasePack = 9;
    private const int FirstSlotOnlyPack = 3;
    private const int MostRedraws = 11;

    /// <summary>In order of preference, each with the save key that marks it as bought.</summary>
    private static readonly (int Id, string BoughtKey)[] GiftPacks =
    [
        (FirstPurchasePack, "First_Pay"), (8, "PAYBubble_LB8"), (5, "PAYBubble_LB5"), (4, "PAYBubble_LB4"),
        (11, "PAYAny_Way_Pack_1"), (2, "PAYBubble_LB2"), (12, "PAYAny_Way_Pack_2"), (6, "PAYBubble_LB6"),
        (3, "PAYBubble_LB3"), (10, "PAYLive_Pack"), (7, "PAYBubble_LB7"), (13, "PAYAny_Way_Pack_3"),
    ];

    /// <summary>The best pack not yet bought, other than the two given; any pack when there is none.</summary>
    public int GetRLbIndexID(int iNo1, int iNo2)
    {
        var best = GiftPacks.FirstOrDefault(pack => pack.Id != iNo1 && pack.Id != iNo2 && !Save.Flag(pack.BoughtKey));
        return best.Id > 0 ? best.Id : Dice.Range(2, 14);
    }

    public void NextLb1() => RotatePack(FirstSlotKey, SecondSlotKey);

    public void NextLb2() => RotatePack(SecondSlotKey, FirstSlotKey, barred: FirstSlotOnlyPack);

    /// <summary>Draws a pack for a sale. The two numbers split a roll of 100 into three groups of packs.</summary>
    public int GetLb(int iR1, int iR2)
    {
        var roll = Dice.Range(1, 101);
        if (roll < iR1)
            return 4;
        if (roll < iR2)
            return Dice.Range(5, 8);

        return Dice.Range(1, 100) switch
        {
            <= 32 => 2,
            < 66 => 3,
            _ => 8,
        };
    }

    private void RotatePack(string slotKey, string otherSlotKey, int barred = 0)
    {
        var (own, other) = (Save.Int(slotKey), Save.Int(otherSlotKey));
        var pack = GetRLbIndexID(0, 0);
        for (var redraws = 0; redraws < MostRedraws && IsUnfit(pack); redraws++)
            pack = GetRLbIndexID(other, own);
        Save.Set(slotKey, pack);

        bool IsUnfit(int id) => id == own || id == other || id == barred || (id == FirstPurchasePack && Save.Flag("First_Pay"));
    }
}
