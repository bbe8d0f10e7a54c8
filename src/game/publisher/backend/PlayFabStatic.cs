/*
 * Requests go through the session's Ask, which takes the call to the back-end and the handlers for
 * success and failure. Start comes first: its login supplies the player id and entity that user
 * data and file operations rely on, and it then fetches the title data. Answers are kept in the
 * session, a singleton component, and read back through the static properties. Custom events leave
 * only with the player's consent, and callers learn of success or failure through optional
 * callbacks.
 */
using GameFramework;

namespace Silverdust.Game;

/// <summary>The game's client of the back-end. Nothing waits for it, and its failures are only logged.</summary>
public static partial class PlayFabStatic
{
    /// <summary>
    /// Empty until a login has succeeded, which SetUserData uses as its test for being logged in.
    /// </summary>
    public static string PlayFabID => Session.PlayerId;

    /// <summary>Null until <see cref="GetUserData"/> has succeeded.</summary>
    public static IReadOnlyDictionary<string, string>? UserDataDic => Session.UserData;

    static Client Session => Client.Instance;
    static IBackend Backend => Services.Current.Backend;

    /// <param name="actionFunc">Told whether this version is the one under store review; false if the login fails.</param>
    public static void Start(string customIdValue, Action<bool>? actionFunc) =>
        Session.Ask(
            () => Backend.Login(customIdValue, createAccount: true),
            login =>
            {
                (Session.PlayerId, Session.Entity) = login;
                Log.Info("Hello PlayFab！ " + login.PlayerId);
                // The comparison waits for the title data. This overload also calls back when the
                // fetch fails, and the key is then looked up in whatever the session already
                // holds.
                GetTitleData(() =>
                {
                    // The versions must match as exact text: a title value of 1.2 does not match
                    // version 1.2.0. On Android a successful login does not call actionFunc; a
                    // failed one does.
                    if (Services.Current.Device.Platform != Device.Android)
                        actionFunc?.Invoke(GetTitleData("iosreview_ver") == App.Version);
                });
            },
            failure =>
            {
                LogFailure(failure);
                actionFunc?.Invoke(false);
            }
        );

    /// <summary>Empty until the title data has arrived, and for a key that it lacks.</summary>
    public static string GetTitleData(string key) => Session.TitleData?.GetValueOrDefault(key) ?? "";

    public static void GetTitleData(Action? completeFunc) =>
        Session.Ask(
            Backend.GetTitleData,
            data =>
            {
                Session.TitleData = data;
                completeFunc?.Invoke();
            },
            failure =>
            {
                Log.Error("GetTitleData == " + failure.Message);
                // Called after a failure as well, so completeFunc means that the attempt is over,
                // not that there is new data; earlier title data stays.
                completeFunc?.Invoke();
            }
        );

    /// <summary>
    /// The state argument becomes the key under which parma is sent, beside fixed details of the
    /// player and device.
    /// </summary>
    public static void SendEvent(string eventName, string state, string parma)
    {
        try
        {
            var device = Services.Current.Device;
            // The initializer adds the entries one by one, and Add throws on a repeated key. A
            // state of "version" would therefore end in the catch below, and the event would be
            // logged as an error and not sent.
            SendCustomEvent(
                eventName,
                new Dictionary<string, object>
                {
                    { state, parma },
                    { "version", App.Version },
                    { "username", ChannelSDKManager.UName },
                    { "openid", ChannelSDKManager.Uid },
                    { "channel", ChannelSDKManager.UChannel },
                    { "playfabid", PlayFabID },
                    { "dev", $"{device.Model}|{device.Name}|{device.System}" },
                }
            );
        }
        catch (Exception failure)
        {
            Log.Warning("WritePlayerEvent error:" + failure.Message);
        }
    }

    public static void SendCustomEvent(string eventName, IReadOnlyDictionary<string, object> eventData)
    {
        // Tested here, so that it covers SendEvent as well as direct callers. Without consent the
        // event is dropped without a log line or an error.
        if (!AnalyticsConsent.IsGiven)
            return;
        Session.Ask(
            () => Backend.WriteEvent(eventName, eventData),
            () => Log.Info("Event logged successfully"),
            failure => Log.Error("Error logging event: " + failure.Message)
        );
    }

    public static void SetUserData(IReadOnlyDictionary<string, string> data, Action<bool>? callback)
    {
        // Without a login there is no player to store data for, so the callback hears false at
        // once and no request is made.
        if (PlayFabID == "")
        {
            callback?.Invoke(false);
            return;
        }
        Session.Ask(
            () => Backend.UpdateUserData(data),
            () =>
            {
                callback?.Invoke(true);
                Log.Info("Successfully updated user data");
            },
            UserDataFailure(callback, "The user data could not be stored:")
        );
    }

    public static void GetUserData(Action<bool>? callback) =>
        Session.Ask(
            () => Backend.GetUserData(PlayFabID),
            data =>
            {
                Log.Info("Got user data:");
                // An answer without data keeps what an earlier call fetched, though the callback
                // is told false; UserDataDic can thus be filled after a false.
                Session.UserData = data ?? Session.UserData;
                callback?.Invoke(data is not null);
                Log.Info(data is null ? "No Ancestor" : "result.Data.Count: " + data.Count);
            },
            UserDataFailure(callback, "Got error retrieving user data:")
        );

    /// <summary>
    /// Builds the failure handler that reading and storing user data share: it tells the callback
    /// false before logging the headline and the message.
    /// </summary>
    static Action<Exception> UserDataFailure(Action<bool>? callback, string headline) =>
        failure =>
        {
            callback?.Invoke(false);
            Log.Info(headline);
            Log.Info(failure.Message);
        };

    static void LogFailure(Exception failure) => Log.Error(failure.Message);

    /// <summary>Holds what the back-end has said, and owns the routines that wait for it, across scenes.</summary>
    sealed class Client : ComponentSingleton<Client>
    {
        public string PlayerId { get; set; } = "";
        /// <summary>
        /// Replaced together with PlayerId at login; file operations pass it to the back-end to say
        /// whose files are meant.
        /// </summary>
        public EntityKey Entity { get; set; } = new("", "");
        public IReadOnlyDictionary<string, string>? TitleData { get; set; }
        public IReadOnlyDictionary<string, string>? UserData { get; set; }
        public bool IsBusyWithFile { get; set; }
        public byte[]? UpLoadData { get; set; }
        public byte[]? DownLoadData { get; set; }
    }
}
