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

    /// <summary>The tile the travel button arrives on: the place itself (an office, an entrance), or for a help request the tile beside the fight.</summary>
    public int TravelTile => _endPoint == null ? -1 : _arriveNearby ? _endPoint._nearbyId : _endPoint._tileid;

    /// <summary>The row points at a fight (a help request): travel stops beside it.</summary>
    public bool _arriveNearby;
    public GiftItem? _giftItem;
}
