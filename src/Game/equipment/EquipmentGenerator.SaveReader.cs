using System.Text.Json;
using Game.State;
using static Game.Equipments.Equipment;

namespace Game.Equipments;

// Reading pieces back from their save texts. A reader holds what reading needs between pieces:
// the texts pieces repeat (each kept once) and the lists an array is gathered in. The generator
// keeps one for each worker of a bag read at once; the first also reads the pieces read one at a time.
public sealed partial class EquipmentGenerator
{
    private readonly PieceReader _reader;
    private readonly List<PieceReader> _readers;

    // A bag read at once is shared among workers of at least this many pieces each: below it a
    // worker's start costs more than it saves.
    private const int c_min_pieces_a_worker = 256;

    /// <summary>
    /// The pieces of many save texts, in their order, each as <see cref="LoadEquipment"/> reads it.
    /// A bag of thousands is read by several workers at once, each on its own share of the texts.
    /// </summary>
    public Equipment[] LoadEquipments(IReadOnlyList<string> texts)
    {
        var pieces = new Equipment[texts.Count];
        int workers = Workers.For(texts.Count, c_min_pieces_a_worker);
        while (_readers.Count < workers) _readers.Add(new PieceReader(this));
        Workers.Share(texts.Count, workers, (worker, from, to) =>
        {
            var reader = _readers[worker];
            for (int i = from; i < to; i++) pieces[i] = reader.Read(texts[i]) ?? new Equipment();
        });
        return pieces;
    }

    private sealed class PieceReader(EquipmentGenerator generator)
    {
        private readonly TextPool _texts = new();
        private ItemJson.Reading<Equipment>? _readEquipment;

        /// <summary>The piece of a text: read off its characters when the game wrote it, else by the general JSON reader.</summary>
        public Equipment? Read(string? text) => Scan(text) ?? ReadWithJsonReader(text);

        public Equipment? Scan(string? text)
        {
            if (text is not { Length: > 0 } || text[0] != '{') return null;
            var scanner = new ItemTextScanner(text);
            var scanned = ReadEquipment(ref scanner);
            return scanner.Completed ? scanned : null;
        }

        public Equipment? ReadWithJsonReader(string? text) => ItemJson.Read(text, _readEquipment ??= ReadEquipment);

        private Equipment? ReadEquipment(ref Utf8JsonReader json)
        {
            var r = new JsonItemReader(json);
            var equipment = ReadEquipment(ref r);
            json = r.Reader;
            return equipment;
        }

        private Equipment? ReadEquipment<TReader>(ref TReader r) where TReader : IItemTextReader, allows ref struct
        {
            if (!r.NextIsObject()) return null;
            string? legend = null, name = null, icon = null, nameKey = null;
            int? type = null, style = null, quality = null, index = null, star = null, level = null, forgeLevel = null, setId = null, locked = null, isnew = null;
            // The attributes and sockets go straight into the piece's own lists: a list given twice
            // counts as its last one, and one of the wrong kind leaves the list empty.
            var equipment = new Equipment();
            while (r.NextProperty())
            {
                if (r.NameIs("legend"u8)) legend = r.NextString(_texts);
                else if (r.NameIs("type"u8)) type = r.NextInt();
                else if (r.NameIs("style"u8)) style = r.NextInt();
                else if (r.NameIs("quality"u8)) quality = r.NextInt();
                else if (r.NameIs("indexID"u8)) index = r.NextInt();
                else if (r.NameIs("star"u8)) star = r.NextInt();
                else if (r.NameIs("name"u8)) name = r.NextString(_texts);
                else if (r.NameIs("level"u8)) level = r.NextInt();
                else if (r.NameIs("forgeLevel"u8)) forgeLevel = r.NextInt();
                else if (r.NameIs("setId"u8)) setId = r.NextInt();
                else if (r.NameIs("icon"u8)) icon = r.NextString(_texts);
                else if (r.NameIs("locked"u8)) locked = r.NextInt();
                else if (r.NameIs("isnew"u8)) isnew = r.NextInt();
                else if (r.NameIs("attrs"u8)) ReadAtts(ref r, equipment._equipmentAttList);
                else if (r.NameIs("slots"u8)) ReadSlots(ref r, equipment._slot_list);
                else if (r.NameIs(NameKeyField)) nameKey = r.NextString(_texts);
                else r.SkipNext();
            }

            if (legend != null) equipment._legendEquipName = legend;
            if (type is int t) equipment._type = (EquipmentType)t;
            if (style is int st) equipment._style = (EquipmentStyle)st;
            if (quality is int q) equipment._quality = (EquipmentQuality)q;
            if (index is int i) equipment._indexID = i;
            if (star is int s) equipment._star = s;
            if (name != null) equipment._name = name;
            if (level is int l) equipment._level = l;
            if (forgeLevel is int f) equipment._forgeLevel = f;
            if (setId is int set) equipment._setId = set;
            if (icon != null) equipment._iconName = icon;
            if (locked is int lk) equipment._locked = lk == 1;
            if (isnew is int n) equipment._isnew = n == 1;
            if (!string.IsNullOrEmpty(nameKey)) equipment._nameKey = nameKey;
            return equipment;
        }

        // What an array is read into before it goes into a piece's list in one exactly sized step
        // (a reader serves one thread at a time, and never reads one piece inside another).
        private readonly List<EquipmentAtt> _readAtts = new();
        private readonly List<int> _readSlots = new();

        // The objects of the array, into the list (emptied first); other elements are skipped. The
        // list stays empty when the value is no array.
        private void ReadAtts<TReader>(ref TReader r, List<EquipmentAtt> atts) where TReader : IItemTextReader, allows ref struct
        {
            atts.Clear();
            _readAtts.Clear(); // what a damaged text left behind when its read stopped half-way
            if (!r.NextIsArray()) return;
            while (r.NextElement())
                if (r.ElementIsObject()) _readAtts.Add(ReadAtt(ref r));
                else r.SkipElement();
            MoveInto(_readAtts, atts);
        }

        // The numbers of the array, each as a float truncated to an int, into the list (emptied first);
        // other elements are skipped.
        private void ReadSlots<TReader>(ref TReader r, List<int> slots) where TReader : IItemTextReader, allows ref struct
        {
            slots.Clear();
            _readSlots.Clear();
            if (!r.NextIsArray()) return;
            while (r.NextElement())
                if (r.ElementInt() is int slot) _readSlots.Add(slot);
            MoveInto(_readSlots, slots);
        }

        private static void MoveInto<T>(List<T> read, List<T> into)
        {
            if (into.Capacity < read.Count) into.Capacity = read.Count;
            into.AddRange(read);
            read.Clear();
        }

        // A record missing its kind, value or technique reads them as None, 0 and "". Its group (for
        // set, main and special kinds) is set by the kind's template, which also words its texts when
        // they are first shown; a kind without a template keeps no text.
        private EquipmentAtt ReadAtt<TReader>(ref TReader r) where TReader : IItemTextReader, allows ref struct
        {
            int? type = null, group = null, require = null;
            float? value = null;
            string? wugong = null, special = null;
            while (r.NextProperty())
            {
                if (r.NameIs("attrtype"u8)) type = r.NextInt();
                else if (r.NameIs("attgroup"u8)) group = r.NextInt();
                else if (r.NameIs("attrvalue"u8)) value = r.NextFloat();
                else if (r.NameIs("effectwugong"u8)) wugong = r.NextString(_texts);
                else if (r.NameIs("specialdesc"u8)) special = r.NextString(_texts);
                else if (r.NameIs("requireCount"u8)) require = r.NextInt();
                else r.SkipNext();
            }

            var att = new EquipmentAtt();
            if (type is int t) att._type = (EquipmentAtt.EquipmentAttType)t;
            if (group is int g) att._attGroup = (EquipmentAtt.AttGroup)g;
            if (value is float v) att._value = v;
            if (wugong != null) att._effectWugongName = wugong;
            if (special != null) att._specialDesc = special;
            if (require is int n) att._requireCount = n;
            generator.FindEquipmentAttTemplate(att._type)?.FillEquipmentAtt(att, 1f);
            return att;
        }
    }
}
