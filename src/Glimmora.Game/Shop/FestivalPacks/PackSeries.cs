namespace Glimmora.Game.Shop;

/// <summary>The packs of a festival or a weekend. Their pay keys are the head and a number from 1, cheapest first.</summary>
public sealed record PackSeries(string Name, string KeyHead, int Packs, DateOnly End, string Picture)
{
    private const int PacksOnOffer = 3, WeekendPacks = 5, WeekendsInTurn = 4, DaysPerWeek = 7;
    private const int ModestSpenderYuan = 30;

    /// <summary>Only while <see cref="Util.HasJiariKey"/>.</summary>
    public static PackSeries Festival
    {
        get
        {
            string head = Util.GetJiariKey()[..^"Start".Length];
            return new(Util.GetJiariName(), head, Util.GetJiariLibaoCount(), DateWindow.Configured(head).End, "Offers/Festivals/" + head);
        }
    }

    /// <summary>Zhoumo: the weekend.</summary>
    public static PackSeries Weekend => new("周末礼包", $"zhoumo{Dates.Today.DayOfYear / DaysPerWeek % WeekendsInTurn + 1}libao", WeekendPacks,
        Dates.Monday.AddDays(DaysPerWeek), "Offers/Festivals/weekend");

    /// <summary>The three cheapest, or the three dearest for a player who has spent more.</summary>
    public IEnumerable<Product> OnOffer =>
        Enumerable.Range(InitAndroid.action.GetPayAmount() <= ModestSpenderYuan ? 1 : Packs - PacksOnOffer + 1, PacksOnOffer)
            .Select(number => Product.Of(KeyHead + number));

    public string TimeLeft => "活动倒计时:" + Countdown.Words(Dates.SecondsUntil(End));
}
