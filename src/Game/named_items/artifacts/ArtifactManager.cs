using System.Text.Json;
using System.Text.RegularExpressions;
using Game.Characters;
using Game.Platform;
using Game.State;

namespace Game.NamedItems;

/// <summary>What the characters ask of the player's artifacts.</summary>
public interface IArtifactManager
{
    /// <summary>Loads the owned artifacts of the current slot.</summary>
    void Init();

    /// <summary>The sum over the owned artifacts of their value of that kind; 0 when none.</summary>
    float GetValue(ArtifactAttr.ArtifactAttrType type);

    /// <summary>Adds the active rows of every owned artifact to the character's final sheet.</summary>
    void CalculationBasicAttribute(Character character);
}

/// <summary>
/// The player's artifacts: at most one of each type, saved in the slot under "JH_artifact_list" as
/// a JSON array of {"type", "level"}; the sums by row kind that heroes, traits and places read; and
/// the pool the shop offers artifacts from.
/// </summary>
public partial class ArtifactManager : IArtifactManager
{
    public const string c_save_key = "JH_artifact_list";

    /// <summary>Where a stored list that could not be read whole is kept, so no later save loses it.</summary>
    public const string c_damaged_key = "JH_artifact_list_damaged";

    public const string c_tip_owned = "tip_artifact_owned";

    /// <summary>The owned artifacts by type, in the order they were added.</summary>
    public readonly Dictionary<ArtifactType, Artifact> _allArtifact = new();

    /// <summary>The types the shop may offer, in order.</summary>
    public readonly List<ArtifactType> _allStore = new();

    /// <summary>Raised after the owned artifacts were loaded, added to or levelled (and saved).</summary>
    public event EventHandler? ChangedEvent;

    public static ArtifactManager Instance
    {
        get => GameContext.Current.Single<ArtifactManager>(static () => new ArtifactManager());
        set => GameContext.Current.Set(value);
    }

    public ArtifactManager() => InitAll();

    public void InitAll()
    {
        if (_allStore.Count > 0) return;
        _allStore.AddRange(new[]
        {
            ArtifactType.A3_109, ArtifactType.A3_110, ArtifactType.A3_111, ArtifactType.A4_115, ArtifactType.A4_116,
            ArtifactType.A4_117, ArtifactType.A4_118, ArtifactType.A4_119, ArtifactType.A4_120, ArtifactType.A4_121,
            ArtifactType.A4_123, ArtifactType.A4_124, ArtifactType.A4_127, ArtifactType.A4_131, ArtifactType.A4_132,
            ArtifactType.A4_139, ArtifactType.A4_141, ArtifactType.A4_142, ArtifactType.A4_143,
        });
    }

    public virtual void Init() => Load();

    /// <summary>
    /// Rebuilds the collection from the slot. A damaged text loads every element that still reads
    /// (unknown types and elements without a type are left out, levels are brought into 1 to the
    /// maximum); the stored text is then kept under <see cref="c_damaged_key"/> before anything is
    /// saved over it.
    /// </summary>
    public void Load()
    {
        _allArtifact.Clear();
        string text = DataManager.ReadString(c_save_key, "");
        if (!string.IsNullOrWhiteSpace(text)) LoadFrom(text);
        ChangedEvent?.Invoke(this, EventArgs.Empty);
    }

    private void LoadFrom(string text)
    {
        bool damaged = false;
        foreach (var element in ReadElements(text, ref damaged))
        {
            if (!ItemJson.TryGetInt(element, "type", out int number) || !Enum.IsDefined((ArtifactType)number) || number == 0)
            {
                damaged = true;
                continue;
            }
            var artifact = new Artifact((ArtifactType)number);
            if (ItemJson.TryGetInt(element, "level", out int level))
            {
                int kept = Math.Clamp(level, 1, artifact.GetMaxLevel());
                damaged |= kept != level;
                artifact._level = kept;
            }
            if (!_allArtifact.TryAdd(artifact._type, artifact)) damaged = true;
        }
        if (damaged)
        {
            PlatformServices.Current.Log.Warn(c_save_key + " could not be read whole; the stored text is kept under " + c_damaged_key);
            DataManager.WriteString(c_damaged_key, text);
        }
    }

    /// <summary>The objects of the stored array; for text that does not parse, every flat object that still reads on its own.</summary>
    private static IEnumerable<JsonElement> ReadElements(string text, ref bool damaged)
    {
        if (ItemJson.Parse(text, JsonValueKind.Array) is JsonElement array)
        {
            var list = new List<JsonElement>();
            foreach (var element in array.EnumerateArray())
                if (element.ValueKind == JsonValueKind.Object) list.Add(element);
                else damaged = true;
            return list;
        }
        damaged = true;
        var found = new List<JsonElement>();
        foreach (Match m in s_flatObject.Matches(text))
            if (ItemJson.Parse(m.Value, JsonValueKind.Object) is JsonElement element) found.Add(element);
        return found;
    }

    private static readonly Regex s_flatObject = new(@"\{[^{}]*\}", RegexOptions.CultureInvariant);

    public void Save()
    {
        DataManager.WriteJsonArray(c_save_key, _allArtifact.Values, (w, a) =>
        {
            w.WriteNumber("type", (int)a._type);
            w.WriteNumber("level", a._level);
        });
        ChangedEvent?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>The owned artifacts, highest star first.</summary>
    public List<ItemBase> GetList() => _allArtifact.Values.OrderByDescending(a => a._star).Cast<ItemBase>().ToList();

    public virtual float GetValue(ArtifactAttr.ArtifactAttrType artifactAttrType)
    {
        float sum = 0;
        foreach (var artifact in _allArtifact.Values) sum += artifact.GetValue(artifactAttrType);
        return sum;
    }

    public bool IsActive(ArtifactAttr.ArtifactAttrType artifactAttrType) => _allArtifact.Values.Any(a => a.IsActive(artifactAttrType));

    public bool IsContain(ArtifactType artifactType) => _allArtifact.ContainsKey(artifactType);

    public bool IsContain(Artifact artifact) => IsContain(artifact._type);

    /// <summary>
    /// Stores a new artifact, saves and recalculates the heroes. One already owned is not taken: the
    /// player is told so (<see cref="c_tip_owned"/>) and false comes back.
    /// </summary>
    public bool Add(Artifact artifact)
    {
        if (IsContain(artifact))
        {
            Notifications.Instance.ShowTip(c_tip_owned);
            return false;
        }
        _allArtifact[artifact._type] = artifact;
        Save();
        DataManager.Instance.ResetHerosAttribute();
        return true;
    }

    /// <summary>A fresh level-1 artifact of a pool type not yet owned, weighted 30 for star 3 and 4, else 1; none when all are owned.</summary>
    public Artifact? GenerateInStore()
    {
        var candidates = _allStore.Where(t => !IsContain(t)).Select(t => new Artifact(t)).ToList();
        int total = candidates.Sum(Weight);
        int r = PlatformServices.Current.Random.Range(0, total);
        int running = 0;
        foreach (var candidate in candidates)
        {
            running += Weight(candidate);
            if (r < running) return candidate;
        }
        return null;
    }

    private static int Weight(Artifact a) => a._star is 3 or 4 ? 30 : 1;

    public virtual void CalculationBasicAttribute(Character self)
    {
        foreach (var artifact in _allArtifact.Values) artifact.CalculationBasicAttribute(self);
    }
}

/// <summary>
/// A collection that answers fixed sums and applies scripted rows instead of owned artifacts: lets a
/// test give a hero any talent or sheet value without building the artifacts that carry it.
/// </summary>
public sealed class MemoryArtifactManager : ArtifactManager
{
    public readonly Dictionary<ArtifactAttr.ArtifactAttrType, float> _values = new();

    /// <summary>Rows applied in order to the final sheet of a hero on every recalculation.</summary>
    public readonly List<Action<CharAttribute>> _rows = new();

    public override void Init()
    {
    }

    public override float GetValue(ArtifactAttr.ArtifactAttrType type) => _values.GetValueOrDefault(type);

    public override void CalculationBasicAttribute(Character character)
    {
        var sheet = character._charAttribute;
        if (sheet == null) return;
        foreach (var row in _rows) row(sheet);
    }
}
