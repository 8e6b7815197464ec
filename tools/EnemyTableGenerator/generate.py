#!/usr/bin/env python3
"""Writes data/JsonData/enemyData.json and data/JsonData/dungeonData.json.

How the model works.

The tables follow a model hero who spends every coin on the cheapest of six stats (attack, health, regeneration,
critical damage, critical chance, attack speed) at the game's own level-up prices, and takes up at the start of each
chapter what a free player has collected by then (the loadout below), so the climb stays a climb for a player who
collects as well as buys.

Skins: the model wears skin 0 all along and, like the game, gives it one experience per kill (every normal enemy and
every boss). A level L takes L x 100 experience to leave, so the skin reaches level 10 after 4,500 kills, 20 after
19,000 and 30 after 43,500. Its owned effects (DEFAULT_SKIN_EFFECTS, one every ten levels) add their percent of the
attack, health and critical damage that the bought levels and the collections' own bonuses give, as the game's
final stats do.

The loadout: a free player who plays normally, not an optimiser, paced by the hours the model has played (its fights
and walks; a player who loses fights plays longer and so holds more than the model at the same place).
- Equipment comes from the pinball board, whose free ball is made every 10 seconds of play: the model counts half of
  them (EQUIPMENT_DRAWS_PER_HOUR), as a player does not tend the board all the time. Each draw is an item of one of
  the four slots open from the start (weapon, chest armour, boots, leg armour; the model never opens the other four
  nor buys from the shop), its grade drawn at the equipment gacha level that one experience per draw reaches.
  Owned items add their possession bonus, the best item of each slot is worn and adds its own percent.
- Skills and companions: each day the model pulls 15 of each with the daily quests' tickets and watches each kind's
  first video of the day (120 pulls); not the later videos, the diamonds, the stage pass or the shop's gifts. Owned
  ones add their possession bonus to attack; the model leaves out what cast skills and shooting companions strike.
- Runes: 15 tickets and the first video (60 pulls) a day; 99 in 100 pulls are one of the normal runes, whose attack,
  health, regeneration and critical-damage kinds raise those figures of the model. Skill and support runes, evasion,
  lifesteal and the bonus damage to normal or boss enemies are left out.
- Potential: of the daily quests' 7,500 diamonds (the dungeon quests left out, as nothing in play enters a dungeon)
  the model spends POTENTIAL_DIAMONDS_PER_DAY on potential tries, at their average price without the pity that
  failures add, always on the open slot whose next level costs least, within the level its items allow.
- Masteries: the tutorial opens the tile game and the mastery tree at TILE_GAME_OPENS (Easy 3-1), when the model
  holds a new game's 15 touches and the tile tutorial's 30. From then on touches come back one every 600 seconds
  while the count is below its cap: the model counts half of those made in play (TILE_TOUCHES_PER_HOUR, as with the
  board's balls) and, at each day's end, one full count (15 plus the TileTouchIncrease nodes) that the hours away
  refill. Every touch is one path of TILE_PATH_CELLS plain cells, a short path any board offers, not the longest
  one: 2 x 3 - 1 = 5 master points, raised by the MasterPointIncrease nodes' percent as the game truncates it. The
  bombs, rainbows, bonus cells, the touch videos and the packs are left out. The points go into the tree as the
  game allows it, one level at a time in the chain's order (a node opens once the one before it is complete), each
  level at its cost and after its research time counted in play only (the tree's clock also runs while away; the
  "5-0" video and the diamonds that buy a research off are left out). A finished level counts, and the next one
  starts, when a chapter begins, as a player looks at the tree between fights. The attack, health, regeneration
  and critical-damage nodes add their percent as the runes do; the monster-damage, gold, speed and companion
  nodes change nothing the model fights with, but their levels are paid for all the same. The points, not the
  research times, set the pace: a day brings 27 touches (135 points) and a node of the first page costs 200, so
  the opening's 225 points buy attack's five levels (25 %) by Easy 10-1, and the ladder's end finds the model with
  the first five nodes complete (25 % each to attack, health, regeneration and critical damage); the master-point
  and touch nodes lie beyond it.
- Buffs (videos) and the worn skin's grade are left out.
A day is PLAY_HOURS_PER_DAY hours of play, and its pulls and diamonds count at its end. Draws are dealt as evenly as
luck allows (each new copy to the item with fewest), kinder than real luck, which the halved draw rate is there to
make up for. So at Normal 1-1 (1.7 hours) the collections add about 556 % to the bought attack and health, at
Inferno3 5-1 (13 hours) about 6,500 % to attack and 5,500 % to health, with another 100 to 250 % from runes,
potential and masteries. The stat levels the model buys and the time the ladder takes (25 hours of play) are those
of a model without the loadout, since pay follows its purchases and enemy health its arrows.

Pay and health: each position of the ladder pays about the price of the next few purchases, and its enemies are
sized to the model's arrows at that moment, so a hero who keeps buying meets enemies of a steady size and one who
never buys faces bosses that outgrow the 15-second window.

Strikes: every fight is played out against the model hero as it stands at that moment, as the battle runs it. The
enemies walk in for WALK_IN_SECONDS and strike once a second from then on until the model's arrows fell them one
after another (volleys on the game's frames, each aimed, launched and flown as the hero does); the hero regenerates
every 2 seconds while hurt, and its health carries over from fight to fight: only the
boss fight starts at full health. A row has one strike for its four steps: the largest that keeps the model above
STEP_FLOOR of its health through the four steps that follow the last boss fight; the boss strikes with the largest
value that keeps it above BOSS_FLOOR through its own fight. So what a hero can take is set by its health and its
regeneration together, and a hero who buys attack alone (100 health, 5 regeneration for ever) falls within Easy
where the model carries on.

The first OPENING_BOSSES chapters, bosses included, fall to a hero who has bought nothing yet, and their enemies
strike softly enough that it survives them, so a new player sees the whole loop before the first purchase.

The generator refuses to write when its running prices differ from its price curves, or, given
--game-prices FILE (a JSON object of stat key to the game's prices from level 1 up), from the game's own.

--models FILE writes the model at every position (its levels, its loadout as whole levels, its figures) for the
balance tests, which build it in the game.

Usage: python3 tools/EnemyTableGenerator/generate.py [output root] [--game-prices FILE] [--models FILE] [--report]
"""
import json
import math
import os
import sys

DIFFICULTIES = ["Easy", "Normal", "Hard", "Extreme", "Hell1", "Hell2", "Hell3",
                "Inferno1", "Inferno2", "Inferno3", "Abyss1", "Abyss2", "Abyss3",
                "Chaos1", "Chaos2", "Chaos3", "Doom1", "Doom2", "Doom3"]

# Tunables of the model.
ARROWS_PER_ENEMY = 1.6      # an ordinary enemy takes about two average arrows
BOSS_SECONDS = 8.0          # the model hero fells a boss in about half the 15-second window
STEP_FLOOR = 0.3            # the four steps after a boss leave the model at least this share of its health
BOSS_FLOOR = 0.55           # a boss fight, begun at full health, leaves it at least this share
BOSS_GOLD_SHARE = 0.25      # part of a position's pay carried by its boss
OPENING_BOSSES = 3          # the first chapters and their bosses fall to a hero who has bought nothing yet
OPENING_BOSS_SECONDS = 10.0 # ... in about this long with level-1 stats

# Skin 0's owned effects, one unlocked every ten skin levels: kind and percent. Gold, skill and companion kinds
# change nothing the model fights with.
DEFAULT_SKIN_EFFECTS = [("health", 25), ("attack", 25), ("critical", 25), ("attack", 50), ("gold", 25),
                        ("skill", 25), ("companion", 25), ("health", 50), ("health", 100), ("attack", 100)]
SKIN_MAX_LEVEL = 100
SKIN_EXP_PER_LEVEL = 100

# A free player's pace (see the header): hours of play to a day, and what a day or an hour of play brings.
PLAY_HOURS_PER_DAY = 4.0
EQUIPMENT_DRAWS_PER_HOUR = 180   # half of the board's free ball every 10 seconds
SKILL_PULLS_PER_DAY = 135        # 15 daily-quest tickets and the day's first video (120 pulls)
COMPANION_PULLS_PER_DAY = 135    # the same
RUNE_PULLS_PER_DAY = 75          # 15 tickets and the first video (60 pulls)
POTENTIAL_DIAMONDS_PER_DAY = 5000
TILE_GAME_OPENS = (0, 3, 1)      # the tutorial's tile-game stage starts at Easy 3-1
TILE_TOUCHES_AT_OPENING = 45     # a new game's 15 touches and the tile tutorial's 30
TILE_TOUCHES_PER_HOUR = 3        # half of the touches that come back in play, one every 600 seconds
TILE_TOUCH_CAP = 15              # the count that the hours away refill, before the TileTouchIncrease nodes
TILE_PATH_CELLS = 3              # each touch is a path of this many plain cells

# The game's gacha rows (the skill table; companions and equipment share its percents): experience that leaves each
# level, equipment's own experience, and the percent of each grade, Common to Exotic.
GACHA_EXPERIENCE = [0, 30, 90, 240, 540, 1080, 2160, 4320, 7560, 11880, 17280, 23760, 31320, 39960, 49680, 60480,
                    72360, 85320, 99360, 108000, 0]
EQUIPMENT_EXPERIENCE = [0, 50, 250, 1000, 2500, 5000, 10000, 17500, 20000, 27500, 40000, 62500, 95000, 145000, 195000,
                        250000, 330000, 415000, 500000, 600000, 0]
GACHA_PERCENTS = [
    [100, 0, 0, 0, 0, 0, 0], [100, 0, 0, 0, 0, 0, 0], [75, 25, 0, 0, 0, 0, 0], [47, 43, 10, 0, 0, 0, 0],
    [19, 56, 23, 2, 0, 0, 0], [20.24, 45, 28.7, 6, 0.06, 0, 0], [19.89, 31, 37, 12, 0.11, 0, 0],
    [19.8399, 22, 34, 24, 0.1601, 0, 0], [7.6795, 18, 29, 45, 0.3205, 0, 0], [7.358, 10, 22, 60, 0.642, 0, 0],
    [9.21, 9.5, 10, 70, 1.27, 0.02, 0], [10.0513, 10.0514, 11.1682, 67.0092, 1.6399, 0.08, 0],
    [10.0469, 9.4887, 11.1632, 66.9792, 2.162, 0.16, 0], [10.0761, 9.5163, 10.6359, 67.1742, 2.2775, 0.32, 0],
    [10.52, 9.8027, 10.7591, 65.7501, 2.6097, 0.5584, 0], [10.6717, 10.0439, 11.2994, 62.7746, 4.3168, 0.8931, 0.0005],
    [10.381, 9.7704, 10.9917, 61.065, 6.6623, 1.1196, 0.01], [9.816, 9.5706, 11.0429, 55.2147, 13.011, 1.2555, 0.0893],
    [9.7775, 9.5331, 10.9998, 48.8878, 18.7819, 1.8405, 0.1794], [9.2342, 9.2342, 11.081, 43.0928, 24.938, 2.2, 0.2198],
    [8.7565, 8.5064, 10.633, 37.5281, 31.3048, 3.0023, 0.2689]]
GRADES = ["Common", "Uncommon", "Rare", "Epic", "Legendary", "Mythic", "Exotic"]
SKILL_COPIES = [1, 2, 3, 5, 7, 9, 11, 13, 15]  # copies that leave each level; 15 from then on (skills, companions, runes)
RUNE_NORMAL_SHARE = 0.99         # a rune pull is one of the normal runes, picked evenly, this often
# Potential, as the game prices it: a try of level L costs ((L - 1) // 10 + 1) x 100 diamonds and succeeds with
# POTENTIAL_CHANCE[L] (the model leaves out the pity that failures add, and stops at level 30); a slot whose items
# add up to at most 150 levels allows level 5, every 100 levels more five more.
POTENTIAL_CHANCE = [0, 1, 0.975, 0.95, 0.925, 0.9, 0.875, 0.85, 0.825, 0.8, 0.775,
                    0.5, 0.725, 0.7, 0.675, 0.65, 0.625, 0.6, 0.575, 0.55, 0.525,
                    0.3, 0.49, 0.48, 0.47, 0.46, 0.45, 0.44, 0.43, 0.42, 0.41]
# The four slots open from the start: whether its items raise attack (else health), and what its potential raises.
SLOTS = [("Weapon", True, "attack"), ("ChestArmor", False, "health"), ("Boots", True, "critical"),
         ("LegArmor", False, "health")]

# The battle's timing, as the game plays it.
WALK_IN_SECONDS = 2.4       # enemies walk 3.6 units at 0.05 a frame before they strike
STRIKE_SECONDS = 1.0        # an enemy in its place strikes once a second, the first a second after it arrives
FIRST_VOLLEY_SECONDS = 0.7  # the front enemy comes into the hero's range
ARROW_LAUNCH_SECONDS = 0.2  # from the volley to the arrow's launch
ARROW_FLIGHT_SECONDS = 0.45 # the arrow's flight
WALK_SECONDS = 2.2          # the pause after a clear and the hero's walk to the next fight
REGEN_SECONDS = 2.0 + 1 / 30  # the hero regenerates on the first frame past 2 seconds of being hurt
FIGHT_LIMIT_SECONDS = 120.0 # a fight the model could not finish is cut here (only a broken tunable gets there)

MAX_LEVEL = {"attackPower": 50000, "health": 50000, "healthRegen": 50000, "criticalDamage": 50000,
             "criticalChance": 1000, "attackSpeed": 250}
PRICE_CHECK_LEVELS = 300


def compound(target_level, base, p1, p2, p3):
    c = base
    for i in range(2, target_level + 1):
        p = p1 if i <= 50 else (p2 if i <= 200 else p3)
        c = c * p // 100
    return c


def stepped(base, bit, bitval, level):
    c = base
    for _ in range(level // bit):
        c = c * bitval // 10
    return c


def potential_percent(level):
    """The game's potential bonus: levels 1 to 5 as listed, then blocks of five of a base times 1, 1.2, 1.4, 1.6, 2."""
    if level <= 5:
        return [0, 10, 20, 30, 40, 100][level]
    block, step = divmod(level - 6, 5)
    return [150, 600, 1800, 7500, 22500][block] * [10, 12, 14, 16, 20][step] // 10


def potential_cap(total_level):
    return 5 * (1 + max(0, total_level - 51) // 100)


def skill_level(copies):
    """Level that whole copies buy at SKILL_COPIES (the first copy makes the item owned at level 1)."""
    copies, level = int(copies), 0
    for need in SKILL_COPIES:
        if copies < need:
            return level
        copies -= need
        level += 1
    return level + copies // SKILL_COPIES[-1]


def equipment_level(copies):
    """Level that whole copies buy at 2 x level + 1 apiece: level L costs L x L copies in all (below level 100)."""
    return min(math.isqrt(int(copies)), 100)


def deal(pool, copies):
    """Whole copies to the items of a pool, each to the one with fewest so far (the first of them on a tie): the
    luck of a player whose draws spread evenly, owning one more item with each new draw."""
    for _ in range(copies):
        min(pool, key=lambda it: it["copies"])["copies"] += 1


class Gacha:
    """One summon of the model: its gacha level and the copies it gave each item. Pulls are counted grade by grade
    on the row of the level they began at, a grade's share in whole copies as it adds up (the nearest grade below
    when one has no items), dealt evenly within the grade."""

    def __init__(self, items, experience):
        self.items = items
        # Ties go round the slots (or kinds) before the numbers, as even draws would.
        self.pools = [sorted((it for it in items if it["grade"] == g), key=lambda it: it["row"]["num"])
                      for g in range(len(GRADES))]
        self.share = [0.0] * len(GRADES)
        self.experience = experience
        self.level, self.exp = 1, 0.0

    def pull(self, count):
        for grade, percent in enumerate(GACHA_PERCENTS[self.level]):
            pool = next((self.pools[g] for g in range(grade, -1, -1) if self.pools[g]), None)
            if percent <= 0 or pool is None:
                continue
            self.share[grade] += count * percent / 100
            whole = int(self.share[grade] + 1e-9)
            self.share[grade] -= whole
            deal(pool, whole)
        self.exp += count
        while self.level < len(self.experience) - 1 and self.exp >= self.experience[self.level]:
            self.exp -= self.experience[self.level]
            self.level += 1


def catalogue(repository, table, grade_key, fields):
    with open(os.path.join(repository, "data", "JsonData", table + ".json"), encoding="utf-8") as f:
        rows = json.load(f)[table]
    return [dict({k: int(r[k]) for k in fields}, grade=GRADES.index(r[grade_key]), copies=0, row=r)
                  for r in rows]


class Loadout:
    """What a free player's collections add at a moment of play, paced as the header says: percents of the bought
    attack and health (equipment, skills, companions), and of what they make (runes, potential), as the game's final
    stats take them."""

    def __init__(self, repository):
        equipment = catalogue(repository, "equipments", "equipmentGrade",
                                 ["attackPower", "attackPowerIncrease", "bonusAttackPower", "bonusAttackPowerIncrease"])
        open_slots = [name for name, _, _ in SLOTS]
        self.equipment = Gacha([it for it in equipment if it["row"]["equipmentType"] in open_slots], EQUIPMENT_EXPERIENCE)
        skills = catalogue(repository, "skills", "skillGrade", ["bonusAttackPower", "bonusAttackPowerIncrease"])
        self.skills = Gacha(skills, GACHA_EXPERIENCE)
        companions = catalogue(repository, "companions", "companionGrade",
                                  ["bonusAttackPower", "bonusAttackPowerIncrease"])
        self.companions = Gacha(companions, GACHA_EXPERIENCE)
        with open(os.path.join(repository, "data", "JsonData", "runes.json"), encoding="utf-8") as f:
            self.runes = [dict(name=r["name"], kind=r["normalRuneType"], value=r["value"], increase=r["valueIncrease"],
                               copies=0) for r in json.load(f)["runes"] if r["runeType"] == "Normal"]
        self.rune_share = 0.0
        with open(os.path.join(repository, "data", "JsonData", "masteries.json"), encoding="utf-8") as f:
            self.masteries = sorted((dict(row=r, level=0) for r in json.load(f)["masteries"]),
                                    key=lambda n: (n["row"]["step"], n["row"]["num"]))
        self.tiles_open = False
        self.touch_share = 0.0
        self.master_points = 0
        self.research = None  # (node, the hours played when its level is done)
        self.potential = [0] * len(SLOTS)
        self.worn = [None] * len(SLOTS)
        self.diamonds = 0.0
        self.hours, self.days = 0.0, 0
        self.percents = dict(attack=0, health=0, more_attack=0, more_health=0, critical=0, regeneration=0)

    def play(self, seconds):
        """Moves the clock of play on: the board's draws as they come, a day's pulls and diamonds at its end; they
        count once taken up."""
        self.hours += seconds / 3600
        self.equipment.pull(EQUIPMENT_DRAWS_PER_HOUR * seconds / 3600)
        if self.tiles_open:
            self._touch(TILE_TOUCHES_PER_HOUR * seconds / 3600)
        while self.hours >= (self.days + 1) * PLAY_HOURS_PER_DAY:
            self.days += 1
            if self.tiles_open:
                self._touch(TILE_TOUCH_CAP + self._mastery_sum("TileTouchIncrease"))
            self.skills.pull(SKILL_PULLS_PER_DAY)
            self.companions.pull(COMPANION_PULLS_PER_DAY)
            self.rune_share += RUNE_PULLS_PER_DAY * RUNE_NORMAL_SHARE
            deal(self.runes, int(self.rune_share))
            self.rune_share -= int(self.rune_share)
            self.diamonds += POTENTIAL_DIAMONDS_PER_DAY

    def _touch(self, touches):
        """Plays the touches that have come, each a path of TILE_PATH_CELLS paid as the game pays it."""
        self.touch_share += touches
        whole = int(self.touch_share + 1e-9)
        self.touch_share -= whole
        points = 2 * TILE_PATH_CELLS - 1
        self.master_points += whole * (points + points * self._mastery_sum("MasterPointIncrease") // 100)

    @staticmethod
    def _mastery_figure(node, field, level):
        return node["row"][field] + level * node["row"][field + "Increase"]

    def _mastery_sum(self, kind):
        return sum(self._mastery_figure(n, "value", n["level"]) for n in self.masteries
                   if n["level"] >= 1 and n["row"]["masteryType"] == kind)

    def _research(self, position):
        """The tree as a player sees it between fights: a finished level counts, then the next level of the first
        node not yet complete starts when the points pay it."""
        if not self.tiles_open and position >= TILE_GAME_OPENS:
            self.tiles_open = True
            self._touch(TILE_TOUCHES_AT_OPENING)
        if self.research is not None:
            node, done = self.research
            if self.hours + 1e-9 < done:
                return
            node["level"] += 1
            self.research = None
        node = next((n for n in self.masteries if n["level"] < n["row"]["maxLevel"]), None)
        cost = None if node is None else self._mastery_figure(node, "cost", node["level"])
        if not self.tiles_open or cost is None or cost > self.master_points:
            return
        self.master_points -= cost
        self.research = (node, self.hours + self._mastery_figure(node, "time", node["level"]) / 3600)

    def take_up(self, position):
        """Puts what was collected so far in play: the model does so as a chapter begins, so every step of a
        chapter is sized to what a player has at its start (`position`: difficulty index, stage, chapter)."""
        self._research(position)
        p = dict(attack=0, health=0, more_attack=0, more_health=0, critical=0, regeneration=0)
        worn = [0] * len(SLOTS)
        self.worn = [None] * len(SLOTS)
        totals = [0] * len(SLOTS)
        slot_of = {name: k for k, (name, _, _) in enumerate(SLOTS)}
        for it in self.equipment.items:
            level = equipment_level(it["copies"])
            if level < 1:
                continue
            k = slot_of[it["row"]["equipmentType"]]
            totals[k] += level
            p["attack" if SLOTS[k][1] else "health"] += it["bonusAttackPower"] + (level - 1) * it["bonusAttackPowerIncrease"]
            if it["attackPower"] + (level - 1) * it["attackPowerIncrease"] > worn[k]:
                worn[k] = it["attackPower"] + (level - 1) * it["attackPowerIncrease"]
                self.worn[k] = it
        for k, (_, attack_slot, _) in enumerate(SLOTS):
            p["attack" if attack_slot else "health"] += worn[k]
        for it in self.skills.items + self.companions.items:
            level = skill_level(it["copies"])
            if level >= 1:
                p["attack"] += it["bonusAttackPower"] + (level - 1) * it["bonusAttackPowerIncrease"]
        runes = {"AttackPower": "more_attack", "Health": "more_health", "CriticalDamage": "critical",
                 "HealthRegen": "regeneration"}
        for rune in self.runes:
            level = min(skill_level(rune["copies"]), 100)
            if level >= 1 and rune["kind"] in runes:
                p[runes[rune["kind"]]] += int(rune["value"] + level * rune["increase"])
        self._try_potential(totals)
        raises = {"attack": "more_attack", "health": "more_health", "critical": "critical"}
        for k, (_, _, stat) in enumerate(SLOTS):
            p[raises[stat]] += potential_percent(self.potential[k])
        nodes = {"AttackPower": "more_attack", "Health": "more_health", "CriticalHit": "critical",
                 "HealthRegen": "regeneration"}
        for kind, name in nodes.items():
            p[name] += self._mastery_sum(kind)
        self.percents = p

    def holding(self):
        """The loadout as whole levels, for a test to build in the game: each owned item with its level, the worn
        item of each slot, and each slot's potential."""
        def key(it, kind):
            return [it["row"][kind], it["row"]["num"]]
        return {
            "equipment": [[it["row"]["equipmentType"]] + key(it, "equipmentGrade") + [equipment_level(it["copies"])]
                          for it in self.equipment.items if equipment_level(it["copies"]) >= 1],
            "worn": [[it["row"]["equipmentType"]] + key(it, "equipmentGrade") for it in self.worn if it is not None],
            "skills": [key(it, "skillGrade") + [skill_level(it["copies"])]
                       for it in self.skills.items if skill_level(it["copies"]) >= 1],
            "companions": [key(it, "companionGrade") + [skill_level(it["copies"])]
                           for it in self.companions.items if skill_level(it["copies"]) >= 1],
            "runes": [[r["name"], min(skill_level(r["copies"]), 100)] for r in self.runes if skill_level(r["copies"]) >= 1],
            "potential": [[name, self.potential[k]] for k, (name, _, _) in enumerate(SLOTS) if self.potential[k] > 0],
            "masteries": [[n["row"]["step"], n["row"]["num"], n["level"]] for n in self.masteries if n["level"] >= 1],
        }

    def _try_potential(self, totals):
        """Diamonds go to the slot whose next level costs least on average, while the bank pays it."""
        while True:
            best, best_cost = None, None
            for k in range(len(SLOTS)):
                level = self.potential[k] + 1
                if level >= len(POTENTIAL_CHANCE) or level > potential_cap(totals[k]):
                    continue
                cost = ((level - 1) // 10 + 1) * 100 / POTENTIAL_CHANCE[level]
                if best_cost is None or cost < best_cost:
                    best, best_cost = k, cost
            if best is None or best_cost > self.diamonds:
                return
            self.diamonds -= best_cost
            self.potential[best] += 1


class Hero:
    """Levels of the six stats the model buys, with their next prices kept up to date."""

    def __init__(self, loadout=None):
        self.loadout = loadout
        self.seconds = 0.0
        self.level = {k: 1 for k in MAX_LEVEL}
        self.price = {k: self._price(k, 1) for k in MAX_LEVEL}
        self.gold = 0
        self.skin_level = 1
        self.skin_exp = 0

    def add_kills(self, count):
        """One experience per kill for the worn skin; it levels at level x 100 experience."""
        while count > 0 and self.skin_level < SKIN_MAX_LEVEL:
            need = self.skin_level * SKIN_EXP_PER_LEVEL - self.skin_exp
            if count < need:
                self.skin_exp += count
                return
            count -= need
            self.skin_level += 1
            self.skin_exp = 0

    def skin_percent(self, kind):
        unlocked = DEFAULT_SKIN_EFFECTS[:min(self.skin_level // 10, len(DEFAULT_SKIN_EFFECTS))]
        return sum(v for k, v in unlocked if k == kind)

    @staticmethod
    def _price(stat, L):
        if stat in ("attackPower", "health"):
            return compound(L, 10, 110, 105, 101)
        if stat == "healthRegen":
            return compound(L, 15, 110, 105, 101)
        if stat == "criticalDamage":
            return compound(L, 20, 110, 105, 102)
        if stat == "criticalChance":
            return stepped(5 * L + 10, 10, 20, L)
        return stepped(10 * L + 10, 10, 20, L)

    def _advance(self, stat):
        L = self.level[stat] + 1
        self.level[stat] = L
        if stat in ("attackPower", "health", "healthRegen", "criticalDamage"):
            # The step into level L uses the band of L itself, as the game's loop does.
            p = 110 if L <= 50 else (105 if L <= 200 else (101 if stat != "criticalDamage" else 102))
            self.price[stat] = self.price[stat] * p // 100
        else:
            self.price[stat] = self._price(stat, L)

    def cheapest(self):
        best = None
        for k in MAX_LEVEL:
            if self.level[k] >= MAX_LEVEL[k]:
                continue
            if best is None or self.price[k] < self.price[best]:
                best = k
        return best

    def spend(self):
        while True:
            k = self.cheapest()
            if k is None or self.price[k] > self.gold:
                return
            self.gold -= self.price[k]
            self._advance(k)

    def price_of_next(self, count):
        """Gold for the next `count` cheapest-first purchases, without making them."""
        saved = (dict(self.level), dict(self.price))
        total = 0
        for _ in range(count):
            k = self.cheapest()
            if k is None:
                break
            total += self.price[k]
            self._advance(k)
        self.level, self.price = saved
        return total

    def play(self, seconds):
        self.seconds += seconds
        if self.loadout is not None:
            self.loadout.play(seconds)

    def percent(self, kind):
        return 0 if self.loadout is None else self.loadout.percents[kind]

    # Battle figures of the model.
    def attack(self):
        base = 10 * self.level["attackPower"]
        snapshot = base + base * self.percent("attack") // 100
        return snapshot + snapshot * (self.skin_percent("attack") + self.percent("more_attack")) // 100

    def average_arrow(self):
        chance = min(self.level["criticalChance"], 1000)
        crit = self.level["criticalDamage"] + 119
        crit += crit * (self.skin_percent("critical") + self.percent("critical")) // 100
        a = self.attack()
        return (a * (1000 - chance) + a * crit // 100 * chance) // 1000

    def arrows_per_second(self):
        return (self.level["attackSpeed"] + 99) / 100.0

    def max_health(self):
        base = 10 * self.level["health"] + 90
        snapshot = base + base * self.percent("health") // 100
        return snapshot + snapshot * (self.skin_percent("health") + self.percent("more_health")) // 100

    def regeneration(self):
        L = self.level["healthRegen"]
        base = L + L * L // 10 + 4
        return base + base * self.percent("regeneration") // 100

    def snapshot(self):
        return Snapshot(self.average_arrow(), self.arrows_per_second(), self.max_health(), self.regeneration(),
                        self.seconds / 3600, self.loadout)


class Snapshot:
    """What a fight needs of a hero: its average arrow, volleys a second, maximum health and regeneration; and, for
    the report, the hours played to get there and the loadout's percents then."""

    def __init__(self, arrow, rate, health, regen, hours=0.0, loadout=None):
        self.arrow, self.rate, self.health, self.regen = arrow, rate, health, regen
        self.hours = hours
        self.percents = dict(loadout.percents) if loadout is not None else {}


def strike_times(hero, healths):
    """Seconds into a fight of each enemy strike, and the moment the last enemy falls.

    The hero's arrows are played out as the game looses them: a volley on the first frame past its interval at the
    first enemy neither dead nor marked; at launch the target is marked when that arrow will empty it, so arrows
    loosed at a target that earlier arrows in flight will already kill are spent on it, as in the game."""
    interval = (math.floor(30 / hero.rate) + 1) / 30
    hp, marked, death = list(healths), [False] * len(healths), [None] * len(healths)
    for k, h in enumerate(hp):
        if h <= 0:
            death[k] = 0.0
    events = []  # (time, order, kind, enemy): kind 0 a launch, 1 a hit
    order = 0
    volley = FIRST_VOLLEY_SECONDS
    while None in death and volley < FIGHT_LIMIT_SECONDS:
        # Launches and hits due before this volley settle what it sees.
        events.sort()
        while events and events[0][0] <= volley:
            t, _, kind, k = events.pop(0)
            if kind == 0:
                if death[k] is None and hp[k] <= hero.arrow:
                    marked[k] = True
                events.append((t + ARROW_FLIGHT_SECONDS, order, 1, k))
                order += 1
                events.sort()
            elif death[k] is None:
                hp[k] -= hero.arrow
                if hp[k] <= 0:
                    death[k] = t
        target = next((k for k in range(len(hp)) if death[k] is None and not marked[k]), None)
        if target is not None:
            events.append((volley + ARROW_LAUNCH_SECONDS, order, 0, target))
            order += 1
            volley += interval
        elif events:
            volley = max(volley, min(e[0] for e in events))
        else:
            break
    end = max(d if d is not None else FIGHT_LIMIT_SECONDS for d in death)
    times = []
    for d in death:
        t = WALK_IN_SECONDS + STRIKE_SECONDS
        while t < (d if d is not None else FIGHT_LIMIT_SECONDS):
            times.append(t)
            t += STRIKE_SECONDS
    times.sort()
    return times, end


class Fight:
    """One fight of a chain: the hero's figures in it, its strike times and its length."""

    def __init__(self, hero, healths, fresh):
        self.hero = hero
        self.times, self.length = strike_times(hero, healths)
        self.fresh = fresh


def lowest_health(fights, strike, start, timer=0.0):
    """Plays a chain of fights and the walks after them; returns the lowest health seen and the state at its end."""
    cur, low = start, start
    last_max = None
    for fight in fights:
        h = fight.hero
        if fight.fresh:
            cur = h.health
        elif last_max is not None and h.health > last_max:
            cur += h.health - last_max  # a bigger maximum heals by the gain, as the final stats do
        last_max = h.health
        if cur >= h.health:
            timer = 0.0  # the beat paused at full health; the worst case is that it starts afresh at the first strike
        now = 0.0
        for t in fight.times + [fight.length + WALK_SECONDS]:
            # Regeneration beats while hurt, up to this moment; a beat due with a strike comes after it.
            while 0 < cur < h.health and timer + (t - now) > REGEN_SECONDS:
                now += REGEN_SECONDS - timer
                timer = 0.0
                cur = min(h.health, cur + h.regen)
            if 0 < cur < h.health:
                timer += t - now
            now = t
            if t <= fight.length:
                cur -= strike
                low = min(low, cur)
                if cur <= 0:
                    return low, cur, timer
    return low, cur, timer


def largest_strike(fights, start, floor_share, timer=0.0):
    """The largest whole strike that keeps the chain's lowest health above the floor (at least 1); never more than
    one blow from full health can take, should the model fell every enemy before it strikes."""
    floor = math.ceil(min(f.hero.health for f in fights) * floor_share)
    lo, hi = 1, max(2, min(f.hero.health for f in fights) - floor + 1)
    if lowest_health(fights, lo, start, timer)[0] < floor:
        return 1
    while hi - lo > 1:
        mid = (lo + hi) // 2
        if lowest_health(fights, mid, start, timer)[0] >= floor:
            lo = mid
        else:
            hi = mid
    return lo


def wave_counts(difficulty, stage, chapter):
    if difficulty == 0 and stage == 1 and chapter <= 5:
        return [[3, 3, 3, 3], [3, 3, 3, 5], [3, 3, 5, 5], [3, 5, 5, 5], [3, 5, 5, 7]][chapter - 1]
    return [3, 5, 7, 9]


def purchases_per_position(index):
    return 6 + index // 300


def floor10(x):
    return max(10, x // 10 * 10)


def step_health(hero, n):
    share = int(hero.average_arrow() * ARROWS_PER_ENEMY)
    return max(n, n * share)


def model_record(hero, name, stage, chapter):
    """The model at a position as a test rebuilds it in the game: its levels, its skin's, its loadout, and the
    figures it fights with there."""
    crit = hero.level["criticalDamage"] + 119
    return {
        "difficulty": name, "stage": stage, "chapter": chapter, "hours": round(hero.seconds / 3600, 3),
        "levels": dict(hero.level), "skinLevel": hero.skin_level,
        "loadout": hero.loadout.holding() if hero.loadout is not None else {},
        "attack": str(hero.attack()), "health": str(hero.max_health()), "regeneration": str(hero.regeneration()),
        "criticalDamage": str(crit + crit * (hero.skin_percent("critical") + hero.percent("critical")) // 100),
    }


def build_enemy_rows(hero, milestones, records=None):
    rows = []
    index = 0
    last_gold, last_boss_gold = 1, 10
    fresh = Hero()
    opening_boss_health = int(fresh.average_arrow() * fresh.arrows_per_second() * OPENING_BOSS_SECONDS)
    # Health and regeneration beat of the model as the last boss fight left it.
    health, timer = hero.max_health(), 0.0
    for d, name in enumerate(DIFFICULTIES):
        for stage in range(1, 11):
            for chapter in range(1, 11):
                if hero.loadout is not None:
                    hero.loadout.take_up((d, stage, chapter))
                milestones[(d, stage, chapter)] = hero.snapshot()
                if records is not None:
                    records.append(model_record(hero, name, stage, chapter))
                counts = wave_counts(d, stage, chapter)
                pay = hero.price_of_next(purchases_per_position(index))
                # Pay never falls from one position to the next, even where the waves grow.
                boss_gold = max(last_boss_gold, floor10(int(pay * BOSS_GOLD_SHARE)))
                gold = max(last_gold, (pay - boss_gold) // sum(counts))
                last_gold, last_boss_gold = gold, boss_gold
                step_healths, steps, first_steps = [], [], []
                for n in counts:
                    step_healths.append(step_health(hero, n))
                    steps.append(Fight(hero.snapshot(), [step_healths[-1] // n] * n, fresh=False))
                    first_steps.append(Fight(fresh.snapshot(), [step_healths[-1] // n] * n, fresh=False))
                    hero.play(steps[-1].length + WALK_SECONDS)
                    hero.gold += gold * n
                    hero.add_kills(n)
                    hero.spend()
                attack = largest_strike(steps, health, STEP_FLOOR, timer)
                if index < OPENING_BOSSES:
                    # A hero who bought nothing plays through to these bosses, from what the last one left it.
                    start = fresh.max_health() if index == 0 else math.ceil(fresh.max_health() * BOSS_FLOOR)
                    attack = min(attack, largest_strike(first_steps, start, STEP_FLOOR))
                boss_health = max(1, int(hero.average_arrow() * hero.arrows_per_second() * BOSS_SECONDS))
                if index < OPENING_BOSSES:
                    boss_health = min(boss_health, opening_boss_health)
                boss = Fight(hero.snapshot(), [boss_health], fresh=True)
                boss_attack = largest_strike([boss], hero.max_health(), BOSS_FLOOR)
                if index < OPENING_BOSSES:
                    boss_attack = min(boss_attack, largest_strike([Fight(fresh.snapshot(), [boss_health], fresh=True)],
                                                                  fresh.max_health(), BOSS_FLOOR))
                _, health, timer = lowest_health([boss], boss_attack, hero.max_health())
                hero.play(boss.length + WALK_SECONDS)
                hero.gold += boss_gold
                hero.add_kills(1)
                hero.spend()
                rows.append({
                    "difficulty": name, "stage": stage, "chapter": chapter,
                    "healthStep0": str(step_healths[0]), "healthStep1": str(step_healths[1]),
                    "healthStep2": str(step_healths[2]), "healthStep3": str(step_healths[3]),
                    "attackPower": str(attack), "goldReward": str(gold),
                    "bossHealth": str(boss_health), "bossAttackPower": str(boss_attack),
                    "bossGoldReward": str(boss_gold),
                })
                index += 1
    return rows


def build_dungeon_rows(milestones):
    m1, m2, m3, m4 = milestones[(0, 1, 6)], milestones[(0, 2, 1)], milestones[(0, 2, 6)], milestones[(0, 3, 6)]

    def raid(m, seconds):
        health = int(m.arrow * m.rate * seconds)
        return health, largest_strike([Fight(m, [health], fresh=True)], m.health, STEP_FLOOR)

    h1, a1 = raid(m1, 25)
    h4, a4 = raid(m4, 25)
    # Monster Wave: three waves of 9, 12 and 15 sharing one health, one after another.
    h2 = int(9 * m2.arrow * ARROWS_PER_ENEMY)
    waves = [Fight(m2, [h2 // n] * n, fresh=(n == 9)) for n in (9, 12, 15)]
    a2 = largest_strike(waves, m2.health, STEP_FLOOR)
    # Boss Wave: four bosses, each 30 %, 60 % and 90 % stronger than the one before.
    h3 = int(m3.arrow * m3.rate * 6)
    bosses, h = [], h3
    for k in (0, 30, 60, 90):
        h += h * k // 100
        bosses.append(Fight(m3, [h], fresh=(k == 0)))
    a3 = largest_strike(bosses, m3.health, STEP_FLOOR)
    return [
        {"dungeon": 1, "health": str(h1), "healthIncrease": 1.3,
         "attackPower": str(a1), "attackPowerIncrease": 1.2, "reward": "20", "rewardIncrease": 5},
        {"dungeon": 2, "health": str(h2), "healthIncrease": 1.5,
         "attackPower": str(a2), "attackPowerIncrease": 1.2, "reward": "500", "rewardIncrease": 2},
        {"dungeon": 3, "health": str(h3), "healthIncrease": 1.4,
         "attackPower": str(a3), "attackPowerIncrease": 1.2, "reward": "50", "rewardIncrease": 10},
        {"dungeon": 4, "health": str(h4), "healthIncrease": 1.3,
         "attackPower": str(a4), "attackPowerIncrease": 1.2, "reward": "30", "rewardIncrease": 5},
    ]


def price_mismatch(game_prices):
    """Why the model's prices are not the game's, or None: its running prices must follow its curves and, when
    given, the game's own prices of each stat from level 1 up."""
    model = Hero()
    for stat in MAX_LEVEL:
        given = None if game_prices is None else game_prices.get(stat)
        if game_prices is not None and not given:
            return f"the game's prices name no {stat}"
        for level in range(1, PRICE_CHECK_LEVELS + 1):
            if level > 1:
                model._advance(stat)
            ours = model.price[stat]
            if ours != Hero._price(stat, level):
                return f"the model prices {stat} level {level} at {ours}, its curve at {Hero._price(stat, level)}"
            if given is not None and level <= len(given) and int(given[level - 1]) != ours:
                return f"the model prices {stat} level {level} at {ours}, the game at {given[level - 1]}"
    return None


def file_option(argv, args, name):
    """The file named after `name`, taken out of the positional arguments; None when the option is not given.
    Raises ValueError when it is given without a file."""
    if name not in argv:
        return None
    at = argv.index(name) + 1
    if at >= len(argv) or argv[at].startswith("--"):
        raise ValueError(name + " needs a file")
    args.remove(argv[at])
    return argv[at]


def main(argv):
    args = [a for a in argv[1:] if not a.startswith("--")]
    try:
        prices_file = file_option(argv, args, "--game-prices")
        models = file_option(argv, args, "--models")
    except ValueError as e:
        print(e, file=sys.stderr)
        return 2
    game_prices = None
    if prices_file is not None:
        with open(prices_file, encoding="utf-8") as f:
            game_prices = json.load(f)
    repository = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..")
    root = args[0] if args else repository
    # The model's prices must be the game's own, or the tables drift from what a player pays.
    mismatch = price_mismatch(game_prices)
    if mismatch is not None:
        print("refusing to write: " + mismatch, file=sys.stderr)
        return 1
    milestones = {}
    hero = Hero(Loadout(repository))
    records = [] if models is not None else None
    enemies = build_enemy_rows(hero, milestones, records)
    dungeons = build_dungeon_rows(milestones)
    out = os.path.join(root, "data", "JsonData")
    os.makedirs(out, exist_ok=True)
    with open(os.path.join(out, "enemyData.json"), "w", encoding="utf-8") as f:
        json.dump({"enemies": enemies}, f, indent=1)
        f.write("\n")
    with open(os.path.join(out, "dungeonData.json"), "w", encoding="utf-8") as f:
        json.dump({"dungeones": dungeons}, f, indent=1)
        f.write("\n")
    if models is not None:
        with open(models, "w", encoding="utf-8") as f:
            json.dump({"models": records}, f)
    if "--report" in argv:
        for (d, s, c), m in milestones.items():
            if c == 1 and s in (1, 5, 10) or (d == 0 and s == 1):
                print(DIFFICULTIES[d], s, c, "arrow", m.arrow, "rate", m.rate, "hp", m.health, "regen", m.regen,
                      "hours", round(m.hours, 1), " ".join(f"{k} {v}%" for k, v in m.percents.items()))
        print("the ladder takes", round(hero.seconds / 3600, 1), "hours of play")
        levels = [[n["row"]["masteryType"], n["level"]] for n in hero.loadout.masteries if n["level"] >= 1]
        print("mastery levels", levels, "points left", hero.loadout.master_points)
    print(f"wrote {len(enemies)} enemy rows and {len(dungeons)} dungeon rows to {out}")
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv))
