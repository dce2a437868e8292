/*
 * Folds each payment into running figures in the save: the extremes, sums and counts overall and
 * per day key, and the amount paid most often.
 */
namespace Glimmora.Game.Platform;

/// <summary>The saved statistics of what the player has paid.</summary>
internal static class Spending
{
    public static void useMoney(float imoney)
    {
        const float Unset = -1;
        float least = Save.Float("useMoneyMin", Unset);
        Save.Set("useMoneyMax", Math.Max(imoney, Save.Float("useMoneyMax")));
        Save.Set("useMoneyMin", least == Unset ? imoney : Math.Min(imoney, least));
        Raise("useMoneyAll", imoney);
        Raise("useMoneyAllCount", 1);
        Raise(DayKey.Network("TodayUseMoneyAll"), imoney);
        Raise(DayKey.Network("TodayUseMoneyAllCount"), 1);

        int times = Save.Add("useMoneyCount_" + (int)imoney);
        // The text is amount_times, say 6_3. Another amount replaces it only on its fourth
        // payment, so a tie keeps the earlier holder.
        if (Save.Text("useMoneyFreq").Split('_') is not [_, var most] || int.Parse(most) < times)
            Save.Set("useMoneyFreq", $"{(int)imoney}_{times}");
    }

    private static void Raise(string key, float amount) => Save.Set(key, Save.Float(key) + amount);
}
