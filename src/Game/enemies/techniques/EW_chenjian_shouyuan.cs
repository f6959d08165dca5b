/*
 * Reuses the whole EW_ksb_shouwei_dun skill; its constructor runs before ConfigureNameDesc.
 */
using Game.Techniques;

namespace Game.Enemies.Techniques;

public class EW_chenjian_shouyuan : EW_ksb_shouwei_dun
{
    public EW_chenjian_shouyuan() => ConfigureNameDesc();
}
