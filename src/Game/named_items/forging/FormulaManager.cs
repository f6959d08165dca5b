using Game.State;

namespace Game.NamedItems;

/// <summary>
/// The forging recipes in trial order: the 85 legend recipes, then the fixed recipes from
/// <see cref="Formula13"/> down to <see cref="Formula1"/>. The first recipe that matches wins.
/// </summary>
public sealed class FormulaManager
{
    public readonly List<FormulaBase> _formulas = new();

    public static FormulaManager Instance => GameContext.Current.Single<FormulaManager>();

    public FormulaManager() => Init();

    public void Init()
    {
        if (_formulas.Count > 0) return;
        InitFormulaEquip();
        InitFormulaPublic();
    }

    public void InitFormulaEquip() => _formulas.AddRange(FormulaEquip.All());

    public void InitFormulaPublic()
        => _formulas.AddRange(new FormulaBase[]
        {
            new Formula13(), new Formula12(), new Formula11(), new Formula10(), new Formula9(), new Formula8(), new Formula7(),
            new Formula6(), new Formula5(), new Formula4(), new Formula3(), new Formula2(), new Formula1(),
        });

    /// <summary>The product of the first recipe that matches; none when none does (and then nothing was consumed).</summary>
    public ItemBase? TryMake(FormulaSource formulaSource)
    {
        foreach (var formula in _formulas)
        {
            var product = formula.Make(formulaSource);
            if (product != null) return product;
        }
        return null;
    }

    public FormulaEquip? FindByEquipName(string? legendEquipName)
        => _formulas.OfType<FormulaEquip>().FirstOrDefault(f => f._legendEquipName == legendEquipName);
}
