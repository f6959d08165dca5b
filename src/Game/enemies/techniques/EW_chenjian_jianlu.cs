/*
 * Reuses the whole EW_huashan_huashan skill; its constructor runs before ConfigureNameDesc.
 */
using Game.Techniques;

namespace Game.Enemies.Techniques;

public class EW_chenjian_jianlu : EW_huashan_huashan
{
    public EW_chenjian_jianlu() => ConfigureNameDesc();
}
