namespace GameFramework;

/// <summary>The render layers that the framework knows by name. One that the game has not registered is -1.</summary>
public static class LayerDefine
{
    public static int UILayer => RenderLayers.Find("UI");
    public static int OtherLayer => RenderLayers.Find("Other");
    public static int DefaultLayer => RenderLayers.Find("Default");
    public static int WaterLayer => RenderLayers.Find("Water");
    public static int PhysGrabObjectLayer => RenderLayers.Find("PhysGrabObject");
    public static int PlayerInfoCharacterLayer => RenderLayers.Find("PlayerInfo");
    public static int TeamSceneCharacterLayer => RenderLayers.Find("TeamScene");
}
