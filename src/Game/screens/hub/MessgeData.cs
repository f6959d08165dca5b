using Game.Map;
using Game.Store;

namespace Game.Screens;

/// <summary>One row of the message board: its text with colour tags, the like-heart's fill (−1: no heart), a reward button, the place it points to and the server gift it hands out.</summary>
public sealed class MessgeData
{
    public string _message = "";
    public float _likeRatio = -1f;
    public bool _reward;
    public EndPoint? _endPoint;
    public GiftItem? _giftItem;
}
