/*
 * Gives each generic enemy its own class, though a constructor that hands a CharIdentity to
 * PalmOnly is all that any of them holds. The separate types let RegisterGeneric list one factory
 * for each kind. None overrides Configure, so level and ratio act on them only through EnemyBase.
 * A kind that needs another move or sheet bonus has to leave this pattern, as Enemy_yingzei_boss
 * does.
 */
using Game.Characters;

namespace Game.Enemies;

// The generic kinds that a stage's enemy list can name: one basic palm attack, the common portrait,
// no weapon and nothing of their own on the configured sheet. They differ only in their identity.

public class Enemy_baidao : EnemyBase
{
    public Enemy_baidao() => PalmOnly(CharIdentity.Enemy);
}

public class Enemy_baihuzi : EnemyBase
{
    public Enemy_baihuzi() => PalmOnly(CharIdentity.Enemy);
}

/// <summary>
/// Separate from Enemy_baihuzi only so that the same figure can also appear with the Boss identity;
/// the identity is fixed by the type, not by an argument.
/// </summary>
public class Enemy_baihuzi_boss : EnemyBase
{
    public Enemy_baihuzi_boss() => PalmOnly(CharIdentity.Boss);
}

/// <summary>
/// Stays a plain Enemy, while the other classes here ending in _laoban are bosses, so the name is
/// no guide to the identity.
/// </summary>
public class Enemy_baozipu_laoban : EnemyBase
{
    public Enemy_baozipu_laoban() => PalmOnly(CharIdentity.Enemy);
}

public class Enemy_cangjingge_shouwei : EnemyBase
{
    public Enemy_cangjingge_shouwei() => PalmOnly(CharIdentity.Enemy);
}

/// <summary>
/// A Boss without the _boss suffix; read the argument to PalmOnly, not the class name, to learn the
/// rank.
/// </summary>
public class Enemy_caobang_huishou : EnemyBase
{
    public Enemy_caobang_huishou() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_caobang_xiaoloulou : EnemyBase
{
    public Enemy_caobang_xiaoloulou() => PalmOnly(CharIdentity.Enemy);
}

public class Enemy_chuanjia : EnemyBase
{
    public Enemy_chuanjia() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_daoshi : EnemyBase
{
    public Enemy_daoshi() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_dugui : EnemyBase
{
    public Enemy_dugui() => PalmOnly(CharIdentity.Enemy);
}

public class Enemy_eshao : EnemyBase
{
    public Enemy_eshao() => PalmOnly(CharIdentity.Enemy);
}

public class Enemy_feiren : EnemyBase
{
    public Enemy_feiren() => PalmOnly(CharIdentity.Enemy);
}

public class Enemy_fjd_laoban : EnemyBase
{
    public Enemy_fjd_laoban() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_guanbing : EnemyBase
{
    public Enemy_guanbing() => PalmOnly(CharIdentity.Enemy);
}

public class Enemy_heidao : EnemyBase
{
    public Enemy_heidao() => PalmOnly(CharIdentity.Enemy);
}

public class Enemy_heshang : EnemyBase
{
    public Enemy_heshang() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_huyuan : EnemyBase
{
    public Enemy_huyuan() => PalmOnly(CharIdentity.Enemy);
}

/// <summary>
/// Boss identity alone adds no move and no sheet bonus in this class; it fights with the same
/// single palm attack as the plain kinds.
/// </summary>
public class Enemy_jiumozhi : EnemyBase
{
    public Enemy_jiumozhi() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_jiutu : EnemyBase
{
    public Enemy_jiutu() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_kuxingseng : EnemyBase
{
    public Enemy_kuxingseng() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_langren : EnemyBase
{
    public Enemy_langren() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_liumang : EnemyBase
{
    public Enemy_liumang() => PalmOnly(CharIdentity.Enemy);
}

public class Enemy_luoshuizhe : EnemyBase
{
    public Enemy_luoshuizhe() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_qigai : EnemyBase
{
    public Enemy_qigai() => PalmOnly(CharIdentity.Enemy);
}

/// <summary>
/// The boss counterpart of Enemy_qigai, registered beside it as a type of its own.
/// </summary>
public class Enemy_qigai_boss : EnemyBase
{
    public Enemy_qigai_boss() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_saodiseng : EnemyBase
{
    public Enemy_saodiseng() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_shangzhe : EnemyBase
{
    public Enemy_shangzhe() => PalmOnly(CharIdentity.Enemy);
}

public class Enemy_shusheng : EnemyBase
{
    public Enemy_shusheng() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_spd_laoban : EnemyBase
{
    public Enemy_spd_laoban() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_tanxianzhe : EnemyBase
{
    public Enemy_tanxianzhe() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_tiaozhan : EnemyBase
{
    public Enemy_tiaozhan() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_tjg_zhanggui : EnemyBase
{
    public Enemy_tjg_zhanggui() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_tjp_laoban : EnemyBase
{
    public Enemy_tjp_laoban() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_tufei : EnemyBase
{
    public Enemy_tufei() => PalmOnly(CharIdentity.Enemy);
}

public class Enemy_xiaohai : EnemyBase
{
    public Enemy_xiaohai() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_xiaoheshang : EnemyBase
{
    public Enemy_xiaoheshang() => PalmOnly(CharIdentity.Enemy);
}

/// <summary>
/// The boss counterpart of Enemy_xiaoheshang; changing one leaves the other untouched, as neither
/// derives from the other.
/// </summary>
public class Enemy_xiaoheshang_boss : EnemyBase
{
    public Enemy_xiaoheshang_boss() => PalmOnly(CharIdentity.Boss);
}

public class Enemy_xiaotou : EnemyBase
{
    public Enemy_xiaotou() => PalmOnly(CharIdentity.Enemy);
}

/// <summary>
/// Plain Enemy, unlike Enemy_kuxingseng and Enemy_saodiseng, which are bosses.
/// </summary>
public class Enemy_zhikeseng : EnemyBase
{
    public Enemy_zhikeseng() => PalmOnly(CharIdentity.Enemy);
}
