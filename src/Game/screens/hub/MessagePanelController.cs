using System.Numerics;
using Game.Platform;
using Game.State;
using Game.Store;

namespace Game.Screens;

/// <summary>
/// The message board's window: one row a message, with its text, a like-heart for a hero's letter,
/// a reward button for a gift or the monthly card's daily diamonds, and a travel button that opens
/// the map the row points to.
/// </summary>
public sealed class MessagePanelController : ScreenController
{
    public const int c_yueka_daily_diamond = YuekaDailyReward.c_diamond;

    public const float c_row_width = 820f;
    public const float c_row_height = 92f;

    private readonly List<MessageItem> _rows = new();
    private Grid? _grid;
    private Label? _empty;
    private List<MessgeData> _messages = new();

    public static MessagePanelController? Instance => ScreenRegistry.Get<MessagePanelController>();

    protected override bool IsDialog => true;

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 900, 620);
        ScreenKit.Text(frame, "title", L("ui_hub_message"), 32, 0, 270);
        ScreenKit.CloseButton(frame, Hide);
        _grid = ScreenKit.ScrollGrid(frame, "rows", c_row_width + 20, 500, 0, -30, c_row_width + 20, c_row_height + 8, 1);
        _empty = ScreenKit.Text(frame, "empty", L("ui_hub_message_empty"), 24, 0, 0, color: ScreenKit.Muted);
    }

    /// <summary>The rows shown now.</summary>
    public IReadOnlyList<MessgeData> Messages => _messages;

    public void Show(List<MessgeData> messageList)
    {
        _messages = messageList;
        Refill();
        Open();
    }

    private void Refill()
    {
        ScreenKit.ShowPool(_rows, _grid!, _messages.Count, i => new MessageItem(this, i), (row, i) => row.Setup(_messages[i]));
        _grid!.Reposition();
        _empty!.SetActive(_messages.Count == 0);
    }

    /// <summary>Takes a row's reward: the gift it carries, or the monthly card's diamonds of today.</summary>
    public void OnReward(MessgeData row)
    {
        if (row._giftItem != null) ServerGifts.Instance.Claim(row._giftItem);
        else if (YuekaDailyReward.TryClaim() is { } refusal)
        {
            Notifications.Instance.ShowTip(refusal);
            return;
        }
        MapController.Instance?.RefreshMessage();
        Refill();
    }

    /// <summary>Sets off to the row's place: the board closes and its map opens on the place's tile (beside a help request's fight).</summary>
    public void OnTravel(MessgeData row)
    {
        if (row._endPoint?._mapName is not { Length: > 0 } map) return;
        Hide();
        MapController.Instance?.OnMapItemClicked(map, row.TravelTile);
    }
}

/// <summary>One row of the message board's window.</summary>
public sealed class MessageItem : Sprite
{
    private readonly MessagePanelController _panel;
    private readonly Label _text;
    private readonly Sprite _heart;
    private readonly Button _reward;
    private readonly Button _travel;
    private MessgeData? _data;
    private const float c_text_width = 560f;

    public MessageItem(MessagePanelController panel, int index) : base("row" + index)
    {
        _panel = panel;
        Color = ScreenKit.Cell;
        BorderWidth = 1;
        BorderColor = ScreenKit.Border;
        SetSize(MessagePanelController.c_row_width, MessagePanelController.c_row_height);
        float left = -MessagePanelController.c_row_width / 2;
        _text = ScreenKit.Paragraph(this, "text", left + 16, MessagePanelController.c_row_height / 2 - 6, c_text_width, 22);
        _heart = ScreenKit.ProgressBar(this, "heart", 90, 12, 250, 30);
        _heart.Color = UiColor.Hex("E0607A");
        _reward = ScreenKit.Button(this, "reward", ItemText.L("ui_hub_message_reward"), 330, 0, () => { if (_data != null) _panel.OnReward(_data); }, 120, 48, 22);
        _travel = ScreenKit.Button(this, "travel", ItemText.L("ui_hub_message_travel"), 330, 0, () => { if (_data != null) _panel.OnTravel(_data); }, 120, 48, 22);
    }

    public void Setup(MessgeData data)
    {
        _data = data;
        // A long letter keeps to the row: three lines, smaller if need be.
        ScreenKit.FitText(_text, data._message, c_text_width, 22, 16, maxLines: 3, maxHeight: MessagePanelController.c_row_height - 12);
        _heart.Parent!.SetActive(data._likeRatio >= 0);
        _heart.FillAmount = Math.Max(0, data._likeRatio);
        _reward.SetActive(data._reward);
        _travel.SetActive(!data._reward && data._endPoint != null);
    }
}
