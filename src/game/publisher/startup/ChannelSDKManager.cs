namespace Silverdust.Game;

/// <summary>The store channel that the game was started through.</summary>
public sealed class ChannelSDKManager : Component
{
    public static string UChannel
    {
        get => PerEngine<State>.Value.Channel;
        set => PerEngine<State>.Value.Channel = value;
    }

    sealed class State
    {
        public string Channel { get; set; } = "TestChannel";
    }
}
