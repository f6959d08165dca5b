/*
 * Reuses the whole EW_ksb_di_remove skill; its constructor runs before ConfigureNameDesc.
 */
using Game.Techniques;

namespace Game.Enemies.Techniques;

public class EW_chenjian_jingchen : EW_ksb_di_remove
{
    public EW_chenjian_jingchen() => ConfigureNameDesc();
}
