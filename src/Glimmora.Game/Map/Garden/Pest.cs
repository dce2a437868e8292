namespace Glimmora.Game.Map;

/// <summary>Huangchong: the pest that may settle on the flower, once in each quarter of the day, and stays until it is beaten.</summary>
public static class Pest
{
    /// <summary>A gain of this much health, which only a won fight gives, drives it off.</summary>
    public const int CuringHealth = 50;

    private const string Key = "DB_NowHuangChong";
    private const int Damage = 10;
    private const int LushestCard = 1;

    /// <summary>A roll of 1 to 99 brings one when it is below these: 49 times in 99, or 64 with the lushest card.</summary>
    private const int RollBelow = 50, LushRollBelow = 65;
    private const int LowestRoll = 1, HighestRoll = 99;

    private static readonly int[] SlotHours = [7, 13, 19];

    public static bool IsPresent => Garden.IsPlanted && Save.Flag(Key);

    public static void Roll()
    {
        string rollsKey = DayKey.Network("DB_NowHuangChongCount");
        if (IsPresent || !Save.Once(rollsKey + SlotHours.Count(hour => Clock.Now.Hour >= hour)))
            return;

        Save.Add(rollsKey);
        if (Dice.Range(LowestRoll, HighestRoll + 1) < (Fortune.CardId == LushestCard ? LushRollBelow : RollBelow))
            Settle();
    }

    public static void Settle()
    {
        if (Save.Once(Key))
            Garden.AddHealth(-Damage);
    }

    public static void DriveOff() => Save.Set(Key, false);
}
