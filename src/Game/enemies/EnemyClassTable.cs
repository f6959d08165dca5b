using Game.State;

namespace Game.Enemies;

/// <summary>
/// The table from class name to constructor of every enemy kind, so that a stage or a line-up names
/// an enemy by text. Each group of kinds registers its classes in its own folder, one line a class.
/// </summary>
public static partial class EnemyClassTable
{
    public static ClassTable<EnemyBase> Table { get; } = new("Game.Enemies", Register, typeof(FriendBase));

    /// <summary>A new enemy of that class; null for a name the table does not hold (also null or empty).</summary>
    public static EnemyBase? Create(string? className) => Table.Create(className);

    public static bool Contains(string? className) => Table.Contains(className);

    public static IReadOnlyCollection<string> ClassNames => Table.ClassNames;

    private static void Register(ClassTable<EnemyBase>.Registrar r)
    {
        RegisterEscort(r);
        RegisterChenjian(r);
        RegisterGeneric(r);
        RegisterDaomen(r);
        RegisterGaibang(r);
        RegisterLoulan(r);
        RegisterShaolin(r);
        RegisterTangmen(r);
        RegisterDali(r);
        RegisterTraining(r);
        RegisterChallenge(r);
        RegisterXuankong(r);
        RegisterXueshan(r);
        RegisterWujun(r);
        RegisterOpponents(r);
        RegisterAllies(r);
    }
}
