/*
 * Sends one request at the start and boils the answer down to IsLocalShield. A missing host, a
 * failed request and an unreadable answer all end in Complete(false), so whoever waits on
 * CompleteFunc is called in those cases too. GameShieldManager adds this component and works out
 * its flag again in that callback.
 */
using Newtonsoft.Json;

namespace Silverdust.Game;

/// <summary>Asks the lookup service, if there is one, whether the player is in the channel's shielded city.</summary>
public sealed class CheckIPLocation : Component
{
    string shieldCity = "";

    public Action? CompleteFunc { get; init; }
    public bool IsLocalShield { get; private set; }
    public bool HasAnswer { get; private set; }

    protected override void OnStart()
    {
        if (ChannelSDKManager.UChannel == ChannelSDKManager.TapTapChannel)
            shieldCity = "Shanghai";
        var host = BuildSettings.GetString("ipLookupHost").TrimEnd('/');
        if (host == "")
        {
            Complete(false);
            return;
        }
        this.Ask(
            () => Services.Current.Web.GetText(host + "/json"),
            text => Complete(IsShieldCity(text)),
            failure =>
            {
                Log.Warning("请求错误：" + failure.Message);
                Complete(false);
            }
        );
    }

    /// <summary>
    /// Broken JSON becomes null, which IsShieldCity turns down together with a status other than
    /// "success".
    /// </summary>
    static IPInfo? Parse(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<IPInfo>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    bool IsShieldCity(string answer)
    {
        // Either field is enough, so an answer that gives the city's name as the region still
        // matches.
        if (Parse(answer) is { status: "success" } info)
            return info.regionName == shieldCity || info.city == shieldCity;
        Log.Error("解析 JSON 失败或接口返回错误");
        return false;
    }

    /// <summary>
    /// Both values are set before the callback, because CheckShield reads IsLocalShield in it.
    /// </summary>
    void Complete(bool isMatch)
    {
        (IsLocalShield, HasAnswer) = (isMatch, true);
        CompleteFunc?.Invoke();
    }
}
