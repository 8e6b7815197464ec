#!/usr/bin/env python3
"""Writes the game's sound effects and its looping tune into data/Audio/ as 16-bit mono WAV.

    python3 tools/AudioSynth/synth.py [root]

Everything is made from sine, square-ish and noise voices with smooth envelopes: each effect starts and ends at
silence (a few milliseconds of fade), so none clicks. The tune is a whole number of bars whose notes all die out
before the bar line they cross, and its last sample leads back to its first, so the loop is seamless. The noise is
seeded, so the same root always gets the same files.
"""
import math
import os
import random
import struct
import sys
import wave

RATE = 22050
EDGE = 0.004  # seconds of fade at each end of a sound


def note(n):
    """Frequency of a note, semitones from A4."""
    return 440.0 * 2 ** (n / 12.0)


def envelope(i, length, attack, release):
    t = i / RATE
    end = (length - i) / RATE
    a = min(1.0, t / attack) if attack > 0 else 1.0
    r = min(1.0, end / release) if release > 0 else 1.0
    return a * r


def tone(seconds, freq, kind="sine", attack=0.005, release=0.05, slide=0.0, decay=0.0, volume=0.6, seed=1):
    """One voice: a wave shape, a pitch slide (octaves per second), an exponential decay and fades."""
    length = int(seconds * RATE)
    rng = random.Random(seed)
    out, phase, held = [], 0.0, 0.0
    for i in range(length):
        t = i / RATE
        f = freq * 2 ** (slide * t)
        phase += 2 * math.pi * f / RATE
        if kind == "sine":
            v = math.sin(phase)
        elif kind == "square":
            v = math.tanh(3 * math.sin(phase)) * 0.7
        elif kind == "tri":
            v = 2 / math.pi * math.asin(math.sin(phase))
        else:  # noise, held for a cycle of the frequency so it has a pitch colour
            if i % max(1, int(RATE / f)) == 0:
                held = rng.uniform(-1, 1)
            v = held
        v *= math.exp(-decay * t)
        out.append(v * volume * envelope(i, length, attack, release))
    return out


def mix(*parts, offsets=None):
    offsets = offsets or [0.0] * len(parts)
    length = max(int(o * RATE) + len(p) for p, o in zip(parts, offsets))
    out = [0.0] * length
    for p, o in zip(parts, offsets):
        start = int(o * RATE)
        for i, v in enumerate(p):
            out[start + i] += v
    return out


def seq(notes, step, **kw):
    """Notes one after another, each `step` seconds apart (None is a rest)."""
    parts, offsets = [], []
    for k, n in enumerate(notes):
        if n is None:
            continue
        parts.append(tone(step * 1.6, note(n), **kw))
        offsets.append(k * step)
    return mix(*parts, offsets=offsets)


def fade_edges(samples):
    n = int(EDGE * RATE)
    for i in range(min(n, len(samples))):
        g = i / n
        samples[i] *= g
        samples[-1 - i] *= g
    return samples


def write(path, samples, peak=0.8):
    top = max(1e-9, max(abs(v) for v in samples))
    scale = peak / top if top > peak else 1.0
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(b"".join(struct.pack("<h", int(max(-1, min(1, v * scale)) * 32767)) for v in samples))


EFFECTS = {
    # 0 an enemy takes a hit: a short thud with a noisy crack
    "Hit": lambda: mix(tone(0.09, 180, "sine", 0.002, 0.06, slide=-3, decay=20), tone(0.05, 2500, "noise", 0.001, 0.04, volume=0.3)),
    # 1 a boss is cleared: a rising major fanfare
    "BossClear": lambda: seq([3, 7, 10, 15], 0.11, kind="square", release=0.12, volume=0.35),
    # 2 a boss's time ran out: a falling minor line
    "BossTimeout": lambda: seq([3, 2, -2, -9], 0.16, kind="tri", release=0.15, volume=0.5),
    # 3 a button: a soft click-blip
    "Button": lambda: tone(0.07, note(15), "sine", 0.002, 0.05, slide=1.5, decay=25, volume=0.5),
    # 4 a stat level bought: a bright upward chirp
    "StatUp": lambda: mix(tone(0.14, note(10), "square", 0.003, 0.08, slide=4, volume=0.3), tone(0.14, note(22), "sine", 0.003, 0.08, slide=4, volume=0.2)),
    # 5 a mastery upgrade starts: a warm two-note chime
    "MasteryStart": lambda: seq([7, 14], 0.12, kind="sine", release=0.2, decay=4, volume=0.5),
    # 6 one gacha result revealed: a sparkle
    "GachaReveal": lambda: mix(tone(0.25, note(24), "sine", 0.002, 0.2, decay=10, volume=0.4), tone(0.18, note(31), "sine", 0.002, 0.15, decay=14, volume=0.25), offsets=[0, 0.04]),
    # 7 all gacha results revealed: an arpeggio ending on a held chord
    "GachaComplete": lambda: mix(seq([12, 16, 19], 0.08, kind="sine", volume=0.4), mix(*(tone(0.6, note(n), "tri", 0.01, 0.4, volume=0.25) for n in (24, 28, 31))), offsets=[0, 0.24]),
    # 8 a menu page closes: the button's blip, falling
    "MenuClose": lambda: tone(0.08, note(12), "sine", 0.002, 0.06, slide=-2.5, decay=22, volume=0.5),
    # 9 a reward claimed: coins
    "Claim": lambda: mix(tone(0.12, note(27), "square", 0.002, 0.1, decay=18, volume=0.25), tone(0.2, note(34), "square", 0.002, 0.16, decay=14, volume=0.25), offsets=[0, 0.07]),
    # 10 a tile hides: a soft low puff
    "TileHide": lambda: tone(0.12, 900, "noise", 0.01, 0.09, slide=-3, volume=0.3, seed=10),
    # 11 a tile shows: a light pop
    "TileShow": lambda: tone(0.09, note(19), "sine", 0.002, 0.07, slide=2, decay=18, volume=0.5),
    # 12 the bomb item: a rumbling blast
    "Bomb": lambda: mix(tone(0.6, 300, "noise", 0.002, 0.45, slide=-2, decay=5, volume=0.6, seed=12), tone(0.45, 70, "sine", 0.002, 0.35, slide=-1, decay=5, volume=0.6)),
    # 13 the rainbow item: a shimmering run up
    "Rainbow": lambda: seq([12, 14, 16, 19, 21, 24, 26, 28], 0.045, kind="sine", release=0.05, volume=0.35),
    # 14 an equip or swap: a metallic latch
    "Equip": lambda: mix(tone(0.1, note(-5), "square", 0.002, 0.07, decay=25, volume=0.35), tone(0.12, note(21), "tri", 0.002, 0.1, decay=20, volume=0.3), offsets=[0, 0.03]),
}

BPM = 120
BEAT = 60.0 / BPM
BARS = 8
# One chord per bar (root, in semitones from A4) and a melody of eighth notes over it.
CHORDS = [-9, -4, -7, -2, -9, -4, -2, -5]
MELODY = [
    3, None, 7, 10, 7, None, 3, 5,
    7, None, 12, 10, 8, 7, 5, None,
    3, 5, 7, None, 8, 7, 5, 3,
    5, None, 10, None, 8, 7, 5, None,
    3, None, 7, 10, 12, None, 10, 7,
    8, None, 12, 15, 12, 10, 8, None,
    10, 8, 7, None, 5, 7, 8, 10,
    7, None, 5, None, 2, None, None, None,
]


def tune():
    bar = 4 * BEAT
    length = int(round(BARS * bar * RATE))
    out = [0.0] * length

    def add(samples, at):
        start = int(round(at * RATE))
        for i, v in enumerate(samples):
            if start + i < length:
                out[start + i] += v

    for b, root in enumerate(CHORDS):
        for k in range(4):
            # Bass on every beat, gone before the next.
            add(tone(BEAT * 0.9, note(root - 12), "tri", 0.01, 0.12, volume=0.35), (b * 4 + k) * BEAT)
        for n in (root, root + 3 if b % 2 else root + 4, root + 7):
            add(tone(bar * 0.95, note(n), "sine", 0.08, 0.3, volume=0.08), b * bar)
    for k, n in enumerate(MELODY):
        if n is not None:
            add(tone(BEAT * 0.45, note(n), "square", 0.01, 0.1, decay=2, volume=0.14), k * BEAT / 2)
    return out


def main():
    root = sys.argv[1] if len(sys.argv) > 1 else os.path.join(os.path.dirname(__file__), "..", "..")
    audio = os.path.join(root, "data", "Audio")
    for name, make in EFFECTS.items():
        write(os.path.join(audio, "Sfx", name + ".wav"), fade_edges(make()))
    write(os.path.join(audio, "Music", "Theme.wav"), tune(), peak=0.6)
    print(f"wrote {len(EFFECTS)} effects and the tune under {audio}")


if __name__ == "__main__":
    main()
