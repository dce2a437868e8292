using System.Runtime.CompilerServices;

namespace Glimmora.Game.Field;

/// <summary>A row of the table "Bubble".</summary>
public sealed record BubbleKind(string Key, int Type, int Img, BubbleAttribute Attribute, bool IsBig, Dweller Dweller, bool PopsWhenLoose)
{
    private const int BigShape = 2;

    /// <summary>Kinds that come in all five colours, by the picture number of their first member.</summary>
    private static readonly (int FirstImg, IReadOnlyList<string> Keys)[] Families =
    [
        (1, KindKey.Colours),
        (6, ["A1", "B1", "C1", "D1", "E1"]),
        (21, ["AJ", "BJ", "CJ", "DJ", "EJ"]),
        (30, ["AA", "AB", "AC", "AD", "AE"]),
        (35, ["JA", "JB", "JC", "JD", "JE"]),
    ];

    private static readonly ConditionalWeakTable<Row, BubbleKind> ByRow = [];

    public bool IsColour => Type <= BubbleType.LastColour;

    /// <summary>A colour and nothing more.</summary>
    public bool IsPlain => IsColour && Img <= BubbleType.LastColour;

    public bool HoldsElf => Attribute is BubbleAttribute.SmallElf or BubbleAttribute.BigElf;

    public static BubbleKind Of(string key) => ByRow.GetValue(DataManager.Instance.dBubble[key], static row => new BubbleKind(
        row.Key, row.Int("type"), row.Int("img"), (BubbleAttribute)row.Int("attributes"),
        row.Int("shape") == BigShape, (Dweller)row.Int("belf"), row.Int("down") == 1));

    /// <summary>The key of this kind's sibling <paramref name="steps"/> colours further on; its own when it has no colour.</summary>
    public string Rotated(int steps)
    {
        var family = Array.Find(Families, family => Img >= family.FirstImg && Img < family.FirstImg + BubbleType.LastColour).Keys;
        return IsColour && family is not null ? family[(Type - 1 + steps) % BubbleType.LastColour] : Key;
    }
}
