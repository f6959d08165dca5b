using Game.Characters;

namespace Game.Enemies;

/// <summary>
/// The base of the allies: an enemy base on the player's side. An ally fights under automatic
/// control (it is never given to the player), is configured with the stage's level and ratio 1,
/// takes the plain enemy's identity terms, and lives for one battle; only the names of the allies
/// travelling with the party are kept, as the map buffs Friend1 and Friend2.
/// </summary>
public class FriendBase : EnemyBase
{
    public FriendBase()
    {
        _identity = CharIdentity.Friend;
        _iconPath = "Enemy/";
    }

    /// <summary>For the allies that show a hero's portrait: that portrait, from the hero folder.</summary>
    protected void HeroPortrait(string iconName)
    {
        _iconName = iconName;
        _iconPath = "Hero/";
    }
}
