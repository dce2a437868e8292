namespace Glimmora.Game.Events;

/// <summary>The one question of the mid-autumn week, and what the player has answered.</summary>
public static class MidAutumnQuiz
{
    public const string Question = "传说中，是谁在月宫里\n陪着嫦娥捣药呢？";
    public const int RightAnswer = 3;
    public const int Rewarded = RightAnswer * 2;

    private const string AnswerKey = "zhongQiuDati_selectType";

    /// <summary>They are numbered from 1.</summary>
    public static readonly string[] Answers = ["喜鹊", "锦鲤", "玉兔", "仙鹤"];

    public static readonly Reward Prize = new(ItemId.InfiniteLivesHalfHour, 1);

    /// <summary>0 until an answer is handed in, and <see cref="Rewarded"/> once the prize is taken.</summary>
    public static int Answer { get => Save.Int(AnswerKey); set => Save.Set(AnswerKey, value); }

    /// <summary>In its week, the quiz comes back at each login until it is answered and any prize is taken.</summary>
    public static bool IsDue => Answer is < 1 or RightAnswer && RankListHelper.isZhongQiu();
}
