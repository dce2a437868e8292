namespace Glimmora.Game.Map;

/// <summary>Water (shui) or fertiliser (fei): a stock, from which the flower absorbs over real time until it is full.</summary>
public sealed class Nutrient
{
    public static readonly Nutrient Water = new("Shui", "ishui", "iinitshui", boostType: 0);
    public static readonly Nutrient Fertiliser = new("Fei", "ufei", "iinitfei", boostType: 1);
    public static readonly IReadOnlyList<Nutrient> Both = [Water, Fertiliser];

    private readonly string stockKey, absorbedKey, sinceKey, boostKey, fullColumn, seedColumn;
    private readonly int boostType;

    private Nutrient(string name, string fullColumn, string seedColumn, int boostType)
    {
        (stockKey, absorbedKey) = ($"DB_Hua{name}Count", $"iHua{name}Count1");
        (sinceKey, boostKey) = ($"DB_Hua{name}StarTime", $"iFeiliaoDoubleiTime{name}");
        (this.fullColumn, this.seedColumn, this.boostType) = (fullColumn, seedColumn, boostType);
    }

    public int Stock => Save.Int(stockKey);

    public int Absorbed { get => Save.Int(absorbedKey); set => Save.Set(absorbedKey, value); }

    /// <summary>What the flower holds: what it has absorbed, and what its seed came with.</summary>
    public int Level => Absorbed + Garden.Flower.Int(seedColumn);

    public int Full => Garden.Flower.Int(fullColumn);

    public float Fill => (float)Level / Full;

    /// <summary>Units until the flower's next third is filled.</summary>
    public int ToNextStage => (Full - Level) % (Full / Garden.RipeStage + 1);

    private bool CanAbsorb => Stock > 0 && Level < Full;

    public void Add(int units)
    {
        Absorb();
        if (Save.Add(stockKey, units) > 0 && Save.Int(sinceKey) == 0)
            Save.Set(sinceKey, Util.GetNowTime());
    }

    /// <summary>Catches up on the whole periods that have passed. What is left of the current one is dropped.</summary>
    public void Absorb()
    {
        int since = Save.Int(sinceKey);
        if (!Garden.IsPlanted || since == 0)
            return;

        int steps = (Util.GetNowTime() - since) / Garden.iCutTIme * Garden.ichengzhang;
        for (int step = 0; step < steps && CanAbsorb; step++)
        {
            MoveUnit();
            if (!CanAbsorb || Save.Int(boostKey) < 1)
                continue;
            MoveUnit();
            UserManager.Instance.CutDouble(boostType);
        }
        Save.Set(sinceKey, !CanAbsorb ? 0 : steps > 0 ? Util.GetNowTime() : since);
    }

    private void MoveUnit()
    {
        Save.Add(stockKey, -1);
        Absorbed++;
    }
}
