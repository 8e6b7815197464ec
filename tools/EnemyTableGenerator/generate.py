#!/usr/bin/env python3
"""Writes data/JsonData/enemyData.json and data/JsonData/dungeonData.json.

The tables follow a model hero who spends every coin on the cheapest of six stats (attack, health,
regeneration, critical damage, critical chance, attack speed) at the game's own level-up prices.
Each position of the ladder pays about the price of the next few purchases, and its enemies are
sized to that hero's arrows at that moment. So a hero who keeps buying levels meets enemies of
a steady size, and one who never buys faces bosses that outgrow a 15-second window at once.

Usage: python3 tools/EnemyTableGenerator/generate.py [repository root]
"""
import json
import os
import sys

DIFFICULTIES = ["Easy", "Normal", "Hard", "Extreme", "Hell1", "Hell2", "Hell3",
                "Inferno1", "Inferno2", "Inferno3", "Abyss1", "Abyss2", "Abyss3",
                "Chaos1", "Chaos2", "Chaos3", "Doom1", "Doom2", "Doom3"]

# Tunables of the model.
ARROWS_PER_ENEMY = 1.6      # an ordinary enemy takes about two average arrows
BOSS_SECONDS = 8.0          # the model hero fells a boss in about half the 15-second window
STEP_HEALTH_LOSS = 0.10     # share of the model hero's health one ordinary step takes
BOSS_HEALTH_LOSS = 0.5      # share of it a whole boss fight takes
BOSS_GOLD_SHARE = 0.25      # part of a position's pay carried by its boss
OPENING_BOSSES = 3          # the first bosses fall to a hero who has bought nothing yet, so the loop is seen
OPENING_BOSS_SECONDS = 10.0 # ... in about this long with level-1 stats

MAX_LEVEL = {"attackPower": 50000, "health": 50000, "healthRegen": 50000, "criticalDamage": 50000,
             "criticalChance": 1000, "attackSpeed": 250}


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
        return 10 * self.level["attackPower"]

    def average_arrow(self):
        chance = min(self.level["criticalChance"], 1000)
        crit = self.level["criticalDamage"] + 119
        a = self.attack()
        return (a * (1000 - chance) + a * crit // 100 * chance) // 1000

    def arrows_per_second(self):
        return (self.level["attackSpeed"] + 99) / 100.0

    def max_health(self):
        return 10 * self.level["health"] + 90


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


def enemy_attack(hero, n):
    seconds = n * 2 / hero.arrows_per_second()
    hits = max(1.0, n / 2 * seconds)
    return max(1, int(hero.max_health() * STEP_HEALTH_LOSS / hits))


def build_enemy_rows(hero, milestones):
    rows = []
    index = 0
    last_gold, last_boss_gold = 1, 10
    fresh = Hero()
    opening_boss_health = int(fresh.average_arrow() * fresh.arrows_per_second() * OPENING_BOSS_SECONDS)
    for d, name in enumerate(DIFFICULTIES):
        for stage in range(1, 11):
            for chapter in range(1, 11):
                milestones[(d, stage, chapter)] = (hero.average_arrow(), hero.arrows_per_second(), hero.max_health(),
                                                   dict(hero.level))
                counts = wave_counts(d, stage, chapter)
                pay = hero.price_of_next(purchases_per_position(index))
                # Pay never falls from one position to the next, even where the waves grow.
                boss_gold = max(last_boss_gold, floor10(int(pay * BOSS_GOLD_SHARE)))
                gold = max(last_gold, (pay - boss_gold) // sum(counts))
                last_gold, last_boss_gold = gold, boss_gold
                attack = enemy_attack(hero, counts[3])
                health = []
                for n in counts:
                    health.append(step_health(hero, n))
                    hero.gold += gold * n
                    hero.spend()
                boss_health = max(1, int(hero.average_arrow() * hero.arrows_per_second() * BOSS_SECONDS))
                if index < OPENING_BOSSES:
                    boss_health = min(boss_health, opening_boss_health)
                boss_attack = max(1, int(hero.max_health() * BOSS_HEALTH_LOSS / BOSS_SECONDS))
                hero.gold += boss_gold
                hero.spend()
                rows.append({
                    "difficulty": name, "stage": stage, "chapter": chapter,
                    "healthStep0": str(health[0]), "healthStep1": str(health[1]),
                    "healthStep2": str(health[2]), "healthStep3": str(health[3]),
                    "attackPower": str(attack), "goldReward": str(gold),
                    "bossHealth": str(boss_health), "bossAttackPower": str(boss_attack),
                    "bossGoldReward": str(boss_gold),
                })
                index += 1
    return rows


def build_dungeon_rows(milestones):
    def at(d, s, c):
        arrow, rate, health, _ = milestones[(d, s, c)]
        return arrow, rate, health

    a1, r1, h1 = at(0, 1, 6)
    a2, r2, h2 = at(0, 2, 1)
    a3, r3, h3 = at(0, 2, 6)
    a4, r4, h4 = at(0, 3, 6)
    return [
        {"dungeon": 1, "health": str(int(a1 * r1 * 25)), "healthIncrease": 1.3,
         "attackPower": str(max(1, h1 // 30)), "attackPowerIncrease": 1.2, "reward": "20", "rewardIncrease": 5},
        {"dungeon": 2, "health": str(int(9 * a2 * ARROWS_PER_ENEMY)), "healthIncrease": 1.5,
         "attackPower": str(max(1, h2 // 100)), "attackPowerIncrease": 1.2, "reward": "500", "rewardIncrease": 2},
        {"dungeon": 3, "health": str(int(a3 * r3 * 6)), "healthIncrease": 1.4,
         "attackPower": str(max(1, h3 // 20)), "attackPowerIncrease": 1.2, "reward": "50", "rewardIncrease": 10},
        {"dungeon": 4, "health": str(int(a4 * r4 * 25)), "healthIncrease": 1.3,
         "attackPower": str(max(1, h4 // 30)), "attackPowerIncrease": 1.2, "reward": "30", "rewardIncrease": 5},
    ]


def main():
    root = sys.argv[1] if len(sys.argv) > 1 else os.path.join(os.path.dirname(__file__), "..", "..")
    out = os.path.join(root, "data", "JsonData")
    os.makedirs(out, exist_ok=True)
    milestones = {}
    enemies = build_enemy_rows(Hero(), milestones)
    dungeons = build_dungeon_rows(milestones)
    # The model's running prices must be the game's own, or the tables drift from what a player pays.
    model = Hero()
    for stat in MAX_LEVEL:
        for _ in range(300):
            model._advance(stat)
            assert model.price[stat] == Hero._price(stat, model.level[stat]), (stat, model.level[stat])
    with open(os.path.join(out, "enemyData.json"), "w", encoding="utf-8") as f:
        json.dump({"enemies": enemies}, f, indent=1)
        f.write("\n")
    with open(os.path.join(out, "dungeonData.json"), "w", encoding="utf-8") as f:
        json.dump({"dungeones": dungeons}, f, indent=1)
        f.write("\n")
    if "--report" in sys.argv:
        for (d, s, c), (arrow, rate, health, levels) in milestones.items():
            if c == 1 and s in (1, 5, 10) or (d == 0 and s == 1):
                print(DIFFICULTIES[d], s, c, "arrow", arrow, "rate", rate, "hp", health, levels)
    print(f"wrote {len(enemies)} enemy rows and {len(dungeons)} dungeon rows to {out}")


if __name__ == "__main__":
    main()
