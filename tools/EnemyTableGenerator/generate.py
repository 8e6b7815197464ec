#!/usr/bin/env python3
"""Writes data/JsonData/enemyData.json and data/JsonData/dungeonData.json.

How the model works.

The tables follow a model hero who spends every coin on the cheapest of six stats (attack, health, regeneration,
critical damage, critical chance, attack speed) at the game's own level-up prices. OTHER_POWER_PERCENT adds the
attack and health that equipment, skills and companions give on top of the bought levels; it is 0 while those
collections give nothing in battle, and each collection raises it when it lands, then regenerates the tables.

Skins: the model wears skin 0 all along and, like the game, gives it one experience per kill (every normal enemy and
every boss). A level L takes L x 100 experience to leave, so the skin reaches level 10 after 4,500 kills, 20 after
19,000 and 30 after 43,500. Its owned effects (DEFAULT_SKIN_EFFECTS, one every ten levels) add their percent of the
attack, health and critical damage that the bought levels and OTHER_POWER_PERCENT give, as the game's final stats do.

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

Usage: python3 tools/EnemyTableGenerator/generate.py [repository root] [--game-prices FILE] [--report]
"""
import json
import math
import os
import sys

DIFFICULTIES = ["Easy", "Normal", "Hard", "Extreme", "Hell1", "Hell2", "Hell3",
                "Inferno1", "Inferno2", "Inferno3", "Abyss1", "Abyss2", "Abyss3",
                "Chaos1", "Chaos2", "Chaos3", "Doom1", "Doom2", "Doom3"]

# Tunables of the model.
OTHER_POWER_PERCENT = 0     # percent more attack and health from equipment, skills, companions and skins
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


class Hero:
    """Levels of the six stats the model buys, with their next prices kept up to date."""

    def __init__(self):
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

    # Battle figures of the model.
    def attack(self):
        base = 10 * self.level["attackPower"]
        snapshot = base + base * OTHER_POWER_PERCENT // 100
        return snapshot + snapshot * self.skin_percent("attack") // 100

    def average_arrow(self):
        chance = min(self.level["criticalChance"], 1000)
        crit = self.level["criticalDamage"] + 119
        crit += crit * self.skin_percent("critical") // 100
        a = self.attack()
        return (a * (1000 - chance) + a * crit // 100 * chance) // 1000

    def arrows_per_second(self):
        return (self.level["attackSpeed"] + 99) / 100.0

    def max_health(self):
        base = 10 * self.level["health"] + 90
        snapshot = base + base * OTHER_POWER_PERCENT // 100
        return snapshot + snapshot * self.skin_percent("health") // 100

    def regeneration(self):
        L = self.level["healthRegen"]
        return L + L * L // 10 + 4

    def snapshot(self):
        return Snapshot(self.average_arrow(), self.arrows_per_second(), self.max_health(), self.regeneration())


class Snapshot:
    """What a fight needs of a hero: its average arrow, volleys a second, maximum health and regeneration."""

    def __init__(self, arrow, rate, health, regen):
        self.arrow, self.rate, self.health, self.regen = arrow, rate, health, regen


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


def build_enemy_rows(hero, milestones):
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
                milestones[(d, stage, chapter)] = hero.snapshot()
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


def main(argv):
    args = [a for a in argv[1:] if not a.startswith("--")]
    game_prices = None
    if "--game-prices" in argv:
        at = argv.index("--game-prices") + 1
        if at >= len(argv) or argv[at].startswith("--"):
            print("--game-prices needs a file", file=sys.stderr)
            return 2
        path = argv[at]
        args.remove(path)
        with open(path, encoding="utf-8") as f:
            game_prices = json.load(f)
    root = args[0] if args else os.path.join(os.path.dirname(__file__), "..", "..")
    # The model's prices must be the game's own, or the tables drift from what a player pays.
    mismatch = price_mismatch(game_prices)
    if mismatch is not None:
        print("refusing to write: " + mismatch, file=sys.stderr)
        return 1
    milestones = {}
    enemies = build_enemy_rows(Hero(), milestones)
    dungeons = build_dungeon_rows(milestones)
    out = os.path.join(root, "data", "JsonData")
    os.makedirs(out, exist_ok=True)
    with open(os.path.join(out, "enemyData.json"), "w", encoding="utf-8") as f:
        json.dump({"enemies": enemies}, f, indent=1)
        f.write("\n")
    with open(os.path.join(out, "dungeonData.json"), "w", encoding="utf-8") as f:
        json.dump({"dungeones": dungeons}, f, indent=1)
        f.write("\n")
    if "--report" in argv:
        for (d, s, c), m in milestones.items():
            if c == 1 and s in (1, 5, 10) or (d == 0 and s == 1):
                print(DIFFICULTIES[d], s, c, "arrow", m.arrow, "rate", m.rate, "hp", m.health, "regen", m.regen)
    print(f"wrote {len(enemies)} enemy rows and {len(dungeons)} dungeon rows to {out}")
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv))
