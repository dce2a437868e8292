/*
 * Sends identity checks and login reports to the SDK service through PostData, which accepts only
 * code 1 as success. A check passes its result to the caller and then records an analytics event;
 * a login report only leaves a line in the log.
 */
using System.Text.Json.Nodes;

namespace Glimmora.Game.Platform;

// What the SDK service is told under the anti-addiction rules.
public sealed partial class IOSUpdateLog
{
    private const int RealNameAccepted = 1;
    private const int LoggedIn = 1;
    private const int VerifiedPlayer = 0, Guest = 2;

    /// <summary>Has a name and an identity number (sfz: shenfenzheng) verified.</summary>
    public void RealName(string name, string sfzStr, Action<bool> answered)
    {
        var body = new JsonObject { ["appKey"] = IosLayer.AppKey("sdk"), ["ai"] = Device.Id, ["name"] = name, ["idNum"] = sfzStr };
        Run(PostData(RealNameUrl("verify"), body, "实名认证 ", RealNameAccepted, isVerified =>
        {
            // The caller hears first, on refusal too. The event follows at least a frame later, so
            // it sees the identity and panel as the caller left them.
            answered(isVerified);
            Run(ReportCertification(isVerified));
        }));
    }

    /// <summary>Reports a login.</summary>
    public void UpdateRealName()
    {
        // No saved name means a guest: "ct" is 2 and the device id goes under "di". Otherwise "ct"
        // is 0 and the same id goes under "pi".
        bool isGuest = Save.Text(Identity.NameKey) == "";
        var body = new JsonObject
        {
            ["appKey"] = IosLayer.AppKey("sdk"),
            ["si"] = $"{Clock.UnixSeconds}",
            ["bt"] = LoggedIn,
            ["ot"] = Clock.UnixSeconds,
            ["ct"] = isGuest ? Guest : VerifiedPlayer,
            [isGuest ? "di" : "pi"] = Device.Id,
        };
        Run(PostData(RealNameUrl("report"), body, "实名行为 ", RealNameAccepted));
    }

    private static string RealNameUrl(string operation) => $"{Http.Service("sdk")}/velsdk/api/v5/ios/antiaddiction/realname/{operation}";

    private static IEnumerator<Wait> ReportCertification(bool isVerified)
    {
        yield return Wait.Frame;
        Util.SetIosRealAge();
        string form = IosRealNameUpdatePanel.panel != null ? "change" : "login";
        // For example "login_success_adult" when an adult is verified while the update panel is
        // closed.
        string outcome = $"{form}_{(isVerified ? "success" : "failed")}_{(Identity.IsAdult ? "adult" : "teenager")}";
        IosDaDianManager.LogUmengEvent("certification", "certification", outcome);
    }
}
