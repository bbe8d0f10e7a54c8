using Newtonsoft.Json;

namespace Silverdust.Game;

public sealed partial class TableItem
{
    /// <summary>A table item as the save holds it.</summary>
    public sealed class Save
    {
        public string id = "";

        /// <summary>Symbol ids in slot order.</summary>
        public List<string> cachedSymbols = [];
        public float posX;
        public float posY;
        public bool onStickyMat;
        public bool autoScratched;

        [JsonIgnore]
        public bool ComeInFromTop => false;

        [JsonIgnore]
        public Vector2 Pos => new(posX, posY);

        public Sprite? GetSprite() => StaticData.Instance.GetSprite(id);
    }
}
