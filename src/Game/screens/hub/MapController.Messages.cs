namespace Game.Screens;

// The hub's message board: its rows, their count and the red dot on the board's button.
public sealed partial class MapController
{
    public readonly List<MessgeData> _messageList;

    public string normalcolor => MessageBoard.normalcolor;

    /// <summary>Rebuilds the board's rows and shows their number.</summary>
    public void RefreshMessage()
    {
        MessageBoard.Build(_messageList);
        if (_messageCount != null) _messageCount.Text = _messageList.Count.ToString();
        _messagePoint?.SetActive(_messageList.Count > 0);
    }

    public void AddMessage(Store.GiftItem giftItem) => _messageList.Add(MessageBoard.GiftRow(giftItem));

    public void AddMessage(string text, float likeRatio, bool reward, Map.EndPoint? endPoint)
        => _messageList.Add(new MessgeData { _message = text, _likeRatio = likeRatio, _reward = reward, _endPoint = endPoint });
}
