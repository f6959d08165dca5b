/*
 * Reuses the whole EW_8_dubao skill; its constructor runs before ConfigureNameDesc.
 */
using Game.Techniques;

namespace Game.Enemies.Techniques;

public class EW_chenjian_dubao : EW_8_dubao
{
    public EW_chenjian_dubao() => ConfigureNameDesc();
}
