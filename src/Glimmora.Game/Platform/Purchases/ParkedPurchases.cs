namespace Glimmora.Game.Platform;

/// <summary>The payids of purchases that were paid for and wait to be reissued, oldest first. They are kept in the save.</summary>
public static class ParkedPurchases
{
    private const string OldestKey = "BUFAPay";
    private const string OthersKey = "BUFAPayMore";

    public static bool Any => Save.Int(OldestKey) != 0;

    public static int[] All =>
        Any ? [Save.Int(OldestKey), .. NumberList.Parse(Save.Text(OthersKey), ',')] : [];

    public static void Add(int payId) => Store([.. All, payId]);

    public static void Remove(int payId)
    {
        var left = All.ToList();
        left.Remove(payId);
        Store(left);
    }

    private static void Store(List<int> payIds)
    {
        Save.Set(OldestKey, payIds.FirstOrDefault());
        Save.Set(OthersKey, string.Join(',', payIds.Skip(1)));
    }
}
