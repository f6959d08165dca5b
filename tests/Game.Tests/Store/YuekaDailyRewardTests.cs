/*
 * Checks the claim of the card's daily diamonds through YuekaDailyReward.TryClaim, which returns
 * null when it pays and the key of a tip when it refuses. The card is started with
 * YuekaManager.Activate, and the clock or a restart then decides what a further claim meets.
 */
using Game.State;
using Game.Store;
using Game.Tests.Support;

namespace Game.Tests.Store;

/// <summary>The monthly card's diamonds of the day: refused without a card or once taken, paid once a day otherwise.</summary>
public class YuekaDailyRewardTests : GameTest
{
    private readonly List<string> _tips = new();

    public YuekaDailyRewardTests()
    {
        DataManager.SetSlotIndex(1);
        Notifications.Instance.Attach(new StoreBuyingTests.TipRecorder(_tips));
    }

    private static DataManager Data => DataManager.Instance;

    [Fact]
    public void An_active_card_pays_its_diamonds_once_a_day_and_the_mark_survives_a_restart()
    {
        YuekaManager.Instance.Activate();
        Assert.True(YuekaDailyReward.IsWaiting);
        Assert.Null(YuekaDailyReward.TryClaim());
        Assert.Equal(YuekaDailyReward.c_diamond, Data.GetDiamond());
        Assert.Single(_tips);

        Assert.Equal(YuekaDailyReward.c_tip_taken, YuekaDailyReward.TryClaim());
        // The restart keeps only the preference store, so the second refusal proves that the claim
        // mark was saved there.
        RestartInSlot();
        Assert.Equal(YuekaDailyReward.c_tip_taken, YuekaDailyReward.TryClaim());
        Assert.Equal(YuekaDailyReward.c_diamond, DataManager.Instance.GetDiamond());
    }

    /// <summary>
    /// Zero stands for a card never activated. A card runs 30 days, so after 29 days it still pays
    /// and after 31 it has expired.
    /// </summary>
    [Theory]
    [InlineData(0, YuekaDailyReward.c_tip_no_card)]
    [InlineData(31, YuekaDailyReward.c_tip_no_card)]
    [InlineData(29, null)]
    public void The_card_pays_only_while_it_has_days_left(int daysLater, string? refusal)
    {
        if (daysLater > 0) YuekaManager.Instance.Activate();
        Host.Clock.Now = Host.Clock.Now.AddDays(daysLater);
        Assert.Equal(refusal, YuekaDailyReward.TryClaim());
        Assert.Equal(refusal == null ? YuekaDailyReward.c_diamond : 0f, Data.GetDiamond());
    }
}
