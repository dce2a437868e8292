namespace Glimmora.Host;

/// <summary>The names on the rank lists: the rivals', and the check of the player's own.</summary>
internal static class Nicknames
{
    private static readonly string[] Moods =
        ["快乐", "爱笑的", "迷路的", "追风", "贪睡的", "闪闪", "发呆的", "元气", "月下", "森林", "勇敢", "慢吞吞", "甜甜", "会飞的", "夏日", "幸运"];

    private static readonly string[] Creatures =
        ["小鹿", "萤火虫", "蘑菇", "松鼠", "橘猫", "蒲公英", "汤圆", "猫头鹰", "柚子", "小狐狸", "蜗牛", "泡泡糖", "刺猬", "团子", "海棠", "布丁"];

    /// <summary>Words with which a player could pose as staff, or give offence.</summary>
    private static readonly string[] Barred = ["官方", "客服", "管理员", "系统", "admin", "外挂", "代充", "赌博", "笨蛋", "白痴"];

    /// <summary>All different.</summary>
    public static string[] Invent(int count, Random random)
    {
        string[] names = [.. Moods.SelectMany(mood => Creatures.Select(creature => mood + creature))];
        random.Shuffle(names);
        return names[..count];
    }

    public static string Mask(string nickname) =>
        Barred.Aggregate(nickname, (text, word) => text.Replace(word, new string('*', word.Length), StringComparison.OrdinalIgnoreCase));
}
