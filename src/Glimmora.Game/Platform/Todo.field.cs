namespace Glimmora.Game.Platform;

// TODO: stand-ins until the platform bridge is built.
public partial class InitAndroid
{
    public void HintByStr(string str) => Device.Call("HitOnline", str);
}

public static partial class aliyunlog
{
    public static void ClearUseSkill() { }

    public static void UseSkill(string type, int id) { }
}
