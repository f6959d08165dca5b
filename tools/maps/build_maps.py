#!/usr/bin/env python3
"""Builds the map templates under assets/maps/ and their texts under assets/localization/ from the
authored sources in tools/maps/src/*.map.

A source holds one map. Its first line is `MAP <map id> <story id>`; then one line a tile:

    <id> <place> [tokens...] | 中文名 | English name | 中文描述 | English description

and under a tile, indented, its dialogue lines: `b`, `a` or `l` (before, after, lose), the speaker
(a character key, or `-` for narration), then `中文 | English`.

<place> is `@x,y`, or a step from the tile before (`r`, `l`, `u`, `d`, `ru`, `rd`, `lu`, `ld`), or a
step from another tile (`12.rd`). A step joins the two tiles by a path. `u` and `d` are two rows,
as a column sits two rows high on the screen; the diagonal steps are one row.

Tokens: the flags `entrance`, `exit`, `yizhan`, `center`, `leiguang`, `mengmian`, `hidden` (a hidden
passage); `k=<kind text>`; `t=<map id>` (a transport, kind 传送); `+12,13` (more paths);
`e=name*2,name` (enemies, the "Enemy_" prefix left out); `p=` level percent, `r=` enemy ratio,
`fix=` fixed level; `friend=`, `buff=`, `rmbuff=`, `pass=` (entry rule), `story=` (other than the
map's), `back=` (battle background); rewards `$=` gold, `dia=`, `fame=`, `unlock=<map id>`,
`announce=<story id>`, `gx=<faction>:<count>`, `equip=<type>:<star>:<level add>`, `stone=<kind>:<count>`,
`gem=<material>:<count>`, `item=<battle item>:<count>`, `uniq=<unique class>` (a named piece, once),
`named=<unique class>` (a rare piece the fight may drop), `repeat` (the fight relates to the
map's story instead of belonging to it, so it comes back on every visit: the rumour spots).

Fight tiles carry the map's story; the other tiles relate to it, so that roaming fights on them
take the map's level.
"""
import json
import os
import re
import sys

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
SRC = os.path.join(os.path.dirname(__file__), "src")
STEPS = {"r": (1, 0), "l": (-1, 0), "u": (0, -2), "d": (0, 2), "ru": (1, -1), "rd": (1, 1), "lu": (-1, -1), "ld": (-1, 1)}
FLAGS = ("entrance", "exit", "yizhan", "center", "leiguang", "mengmian")


class Fault(Exception):
    pass


def key_prefix(map_id):
    return map_id.lstrip("_")


def parse(path):
    lines = open(path, encoding="utf-8").read().splitlines()
    head = lines[0].split()
    if head[0] != "MAP":
        raise Fault(path + ": the first line must be MAP <map id> <story id>")
    map_id, story = head[1], (head[2] if len(head) > 2 else "")
    tiles, order, texts = {}, [], []
    last = None
    for n, raw in enumerate(lines[1:], start=2):
        line = raw.rstrip()
        if not line.strip() or line.lstrip().startswith("#"):
            continue
        where = f"{path}:{n}"
        if raw[0] in " \t":
            if last is None:
                raise Fault(where + ": a dialogue line before any tile")
            kind, rest = line.strip().split(None, 1)
            speaker, text = rest.split(None, 1)
            zh, en = [s.strip() for s in text.split("|")]
            last["lines"].setdefault(kind, []).append((speaker, zh, en))
            continue
        head, *cols = [c.strip() for c in line.split("|")]
        if len(cols) != 4:
            raise Fault(where + ": a tile needs its name and description in both languages")
        parts = head.split()
        tid = int(parts[0])
        if tid in tiles:
            raise Fault(where + f": tile {tid} twice")
        tile = {"id": tid, "tokens": parts[2:], "text": cols, "lines": {}, "links": []}
        place = parts[1]
        if place.startswith("@"):
            x, y = place[1:].split(",")
            tile["x"], tile["y"] = int(x), int(y)
        else:
            anchor, step = (place.split(".") if "." in place else (None, place))
            base = tiles[int(anchor)] if anchor else last
            if base is None or step not in STEPS:
                raise Fault(where + ": unknown place " + place)
            dx, dy = STEPS[step]
            tile["x"], tile["y"] = base["x"] + dx, base["y"] + dy
            tile["links"].append(base["id"])
            base["links"].append(tid)
        tiles[tid] = tile
        order.append(tid)
        last = tile
    return map_id, story, tiles, order


def build(map_id, story, tiles, order):
    # The grid starts at column 0 and row 0.
    min_x = min(t["x"] for t in tiles.values())
    min_y = min(t["y"] for t in tiles.values())
    for t in tiles.values():
        t["x"] -= min_x
        t["y"] -= min_y
    cells = {}
    out, zh, en = [], [], []
    p = key_prefix(map_id)
    for tid in order:
        t = tiles[tid]
        cell = (t["x"], t["y"])
        if cell in cells:
            raise Fault(f"{map_id}: tiles {cells[cell]} and {tid} share the cell {cell}")
        cells[cell] = tid
    for tid in order:
        t = tiles[tid]
        for tok in t["tokens"]:
            if tok.startswith("+"):
                for other in tok[1:].split(","):
                    o = int(other)
                    if o not in tiles:
                        raise Fault(f"{map_id}: tile {tid} joins {o}, which is not on the map")
                    if o not in t["links"]:
                        t["links"].append(o)
                    if tid not in tiles[o]["links"]:
                        tiles[o]["links"].append(tid)
    for tid in order:
        t = tiles[tid]
        name_key = f"tile_{map_id}_{tid}"
        j = {"id": tid, "x": t["x"], "y": t["y"], "name": name_key, "desc": name_key + "_desc"}
        flags, reward, opts = [], {}, {}
        for tok in t["tokens"]:
            if tok in FLAGS:
                flags.append(tok)
            elif tok == "repeat":
                opts["repeat"] = ""
            elif tok == "hidden":
                j["name"] = "tile_name_andao"
            elif tok.startswith("+"):
                pass
            else:
                k, _, v = tok.partition("=")
                opts[k] = v
        if flags:
            j["flags"] = flags
        if "k" in opts:
            j["type"] = opts["k"]
        if "t" in opts:
            j["type"] = opts.get("k", "传送")
            j["transport"] = opts["t"]
        j["links"] = t["links"]
        enemies = []
        if "e" in opts:
            for part in opts["e"].split(","):
                name, _, times = part.partition("*")
                full = name if name.startswith(("Enemy_", "NPC_", "Friend_")) else "Enemy_" + name
                enemies += [full] * int(times or 1)
            if not 1 <= len(enemies) <= 5:
                raise Fault(f"{map_id}: tile {tid} names {len(enemies)} enemies")
        tile_story = opts.get("story", story)
        if "repeat" in opts:
            # A guarded spot whose fight comes back on every visit, at the level of the map's story.
            j["storyRelation"] = tile_story
        elif enemies or "exit" in flags or "story" in opts:
            j["story"] = tile_story
        elif story:
            j["storyRelation"] = story
        if enemies:
            j["enemy"] = ",".join(enemies)
            j["enemyRatio"] = float(opts.get("r", 1))
        if "p" in opts:
            j["levelPercent"] = float(opts["p"])
        if "fix" in opts:
            j["fixedLevel"] = float(opts["fix"])
        for src, dst in (("friend", "friend"), ("buff", "buff"), ("rmbuff", "rmbuff"), ("pass", "canpass"),
                         ("back", "battleBack"), ("named", "rewardEquipName")):
            if src in opts:
                j[dst] = opts[src]
        for kind, key in (("b", "before"), ("a", "after"), ("l", "lose")):
            if kind in t["lines"]:
                keys = []
                for i, (speaker, lzh, len_) in enumerate(t["lines"][kind], start=1):
                    k = f"{p}_{tid}_{key}_{i}"
                    keys.append(("" if speaker == "-" else speaker) + "#" + k)
                    zh.append((k, lzh))
                    en.append((k, len_))
                j[key] = keys
        if "$" in opts:
            reward["rewardGold"] = float(opts["$"])
        if "dia" in opts:
            reward["rewardDiamond"] = float(opts["dia"])
        if "fame" in opts:
            reward["rewardShengWang"] = float(opts["fame"])
        if "unlock" in opts:
            reward["rewardUnlockFeature"] = opts["unlock"]
        if "announce" in opts:
            reward["rewardUnlockStory"] = opts["announce"]
        if "gx" in opts:
            faction, count = opts["gx"].split(":")
            reward["rewardGongxian"] = faction
            reward["rewardCount"] = int(count)
        if "stone" in opts:
            kind, count = opts["stone"].split(":")
            reward["rewardAttrItem"] = kind
            reward["rewardCount"] = int(count)
        for key, field in (("gem", "rewardMaterialItem"), ("item", "rewardBattleItem")):
            if key in opts:
                kind, count = opts[key].split(":")
                reward[field] = kind
                reward["rewardCount"] = int(count)
        if "uniq" in opts:
            reward["rewardEquipName"] = opts["uniq"]
        if "equip" in opts:
            etype, star, add = opts["equip"].split(":")
            reward["rewardEquipType"] = etype
            reward["rewardEquipStar"] = int(star)
            reward["rewardEquipLevel_add"] = int(add)
        if reward:
            j["reward"] = reward
        out.append(j)
        name_zh, name_en, desc_zh, desc_en = t["text"]
        if j["name"] == name_key:
            zh.append((name_key, name_zh))
            en.append((name_key, name_en))
        zh.append((name_key + "_desc", desc_zh))
        en.append((name_key + "_desc", desc_en))
    return out, zh, en


def write_json(map_id, tiles, note):
    path = os.path.join(ROOT, "assets", "maps", map_id + ".json")
    with open(path, "w", encoding="utf-8") as f:
        f.write("{\n")
        f.write(f'  "map": {json.dumps(map_id)},\n')
        f.write(f'  "note": {json.dumps(note, ensure_ascii=False)},\n')
        f.write('  "tiles": [\n')
        f.write(",\n".join("    " + json.dumps(t, ensure_ascii=False) for t in tiles))
        f.write("\n  ]\n}\n")


def write_texts(map_id, table, rows):
    path = os.path.join(ROOT, "assets", "localization", table, f"map_{map_id}.txt")
    with open(path, "w", encoding="utf-8") as f:
        f.write(f"# Tiles and dialogue of the map {map_id} (built by tools/maps/build_maps.py).\n")
        for k, v in rows:
            if "\t" in v or "\n" in v:
                raise Fault(f"{k}: a text may not hold a tab or a line break")
            f.write(f"{k}\t{v}\n")


def main(names):
    files = sorted(f for f in os.listdir(SRC) if f.endswith(".map"))
    if names:
        files = [f for f in files if f[:-4] in names]
    for f in files:
        map_id, story, tiles, order = parse(os.path.join(SRC, f))
        out, zh, en = build(map_id, story, tiles, order)
        write_json(map_id, out, "Built from tools/maps/src/" + f + "; edit the source and rebuild.")
        write_texts(map_id, "Localization", zh)
        write_texts(map_id, "Localization_en", en)
        print(f"{map_id}: {len(out)} tiles")


if __name__ == "__main__":
    try:
        main(sys.argv[1:])
    except Fault as e:
        sys.exit(str(e))
