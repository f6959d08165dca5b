namespace Game.State;

/// <summary>The item kinds' view of the loaded slot: fame, heroes, stories, challenge runs, fragments and tips.</summary>
public sealed class DataManagerItemHost : IItemHost
{
    private readonly DataManager _data;

    public DataManagerItemHost(DataManager data) => _data = data;

    public float GetShengWang() => _data.GetShengWang();

    // An index outside the roster names no hero that could have been won.
    public bool IsHeroLocked(int heroIndex)
        => !IsRosterIndex(heroIndex) || DataManager.Neighbours.IsHeroLocked(_data._heros[heroIndex]);

    public bool IsHeroLikeLocked(int heroIndex)
        => !IsRosterIndex(heroIndex) || DataManager.Neighbours.IsHeroLikeLocked(_data._heros[heroIndex]);

    private bool IsRosterIndex(int heroIndex) => heroIndex >= 0 && heroIndex < _data._heros.Count;

    public bool IsClearStory(string storyName) => DataManager.Neighbours.IsClearStory(storyName);

    public int GetLongkengFloor() => _data.GetLongkengFloor();
    public int GetLunjianCount() => _data.GetLunjianCount();
    public int GetLeiguangCount() => _data.GetLeiguangCount();

    public void ClearLongkeng() => _data.ClearLongkeng();
    public void ClearLunjian() => _data.ClearLunjian();
    public void ClearLeiguang() => _data.ClearLeiguang();
    public void ClearTianji() => _data.ClearTianji();

    public float GetOrvaneSuipian() => _data.GetOrvaneSuipian();
    public void AddOrvaneSuipian(float amount) => _data.AddOrvaneSuipian(amount);

    public void ShowTip(string text) => Notifications.Instance.ShowTip(text);
}
