/*
 * Composes the festival's rules as one text, filling in the dates and the support address each
 * time Text is read. Span and Deadline add clock times to the helper's day strings, so a changed
 * date reaches each place that quotes it. The amounts, such as 25,000 points for a level, are
 * typed into the text, so a change to what is granted must be repeated here by hand.
 */
using static Glimmora.Game.Events.CHunJie2020Helper;

namespace Glimmora.Game.Events;

/// <summary>The spring festival's terms, as the player reads them.</summary>
internal static class FestivalRules
{
    public static string Text => $"""
        本次活动时间为：{Span}。
        活动期间，您可通过多种方式赚取福气值，获取到的福气值在排行榜进行排名，排名越高将获得越高价值的礼品。

        赚取福气值的方式主要包括：签到、挑战新关卡、免费抽奖、充值4种。

        1、签到获取方式：在{Span}期间登录游戏进入本活动签到界面，即可获得福气值以及对应奖励。
        2、挑战新关卡方式：每成功挑战新主线关卡1关，即可获得福气值*25,000，上不封顶。
        3、免费抽奖方式：在{Span}期间登录游戏进入本活动抽奖界面即可参与抽奖。每位玩家每天拥有3次免费的抽奖机会，您可通过观看广告来解锁双倍奖励。
        4、充值方式：在活动期间，每充值1人民币，即可获得100,000福气值，上不封顶。

        排行榜说明：

        1、排行榜排名刷新规则：每1小时更新一次。
        2、排行榜最终结算时间为活动结束后1小时，截止到{Deadline}前您仍可查看排行榜状态。
        3、本次活动中我们为用户提供多种了礼品，具体礼品根据用户在福气值排行榜的排名进行确定。

        友情提醒：

        1、活动结束后，活动期间产生的活动内容将全部清空。
        2、请您在参与活动期间切勿擅自清空应用数据、频繁更新、卸载产品、抽奖中途退出或进行其他非法操作及作弊行为，人为或者利用第三方平台软件篡改数据、网络和软件故障等不可抗力因素导致的数据缺失或异常，以上情况结算结果会作为无效处理。
        3、福气值榜单结算后，用户请按照要求正确填写收货姓名、手机号码、收货地址等信息，逾期（{Deadline}）即视为放弃获奖资格。工作人员将在活动结束后的5个工作日内将奖品依次寄出。
        4、抽奖活动中的所有奖品图片仅供参考，请以寄送实物为准。
        5、如派送过程中出现联系不上用户或退包情况，奖品不会二次发出。
        6、本活动中的所有礼品属于赠送性质，如无特殊情况，奖品一经寄出，概不退换。
        7、参与本活动即视为您已同意并承诺会遵守全部的活动规则，如对活动有任何疑问请将相关问题以及截图发送至客服邮箱（{SupportAddress}）。

        本活动一切相关的最终解释权归《Glimmora》所有。
        """;

    private static string Span => $"{GetStartStr()}00:00至{GetEndStr()}23:59";

    private static string Deadline => GetLasttr() + "23:59";

    /// <summary>
    /// Needs InitAndroid.action to be in place by the time Text is read.
    /// </summary>
    private static string SupportAddress => InitAndroid.action.GetStringConfig("supportEmail");
}
