namespace Glimmora.Game.Map;

/// <summary>The role of a side button. Its row in <see cref="ClickBtnFun"/>'s table says what the name stands for.</summary>
public enum BtnType
{
    None = -1,
    beibao, shangdian, qiandao, Time24libao, zhuanpan, Hua, AdUI, qiandao7, huiliu, yueka, youlin, feizhu, yiyuangou, allLibao, oppolink,
    collectActivity, buff, CollectForDuihuan, zhixian, userCenter,
}
