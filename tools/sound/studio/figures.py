"""Plays an accompaniment figure over a tune's chords.

A figure is a row of equal steps, with | between bars, repeated as long as the tune lasts:
    C  the chord     R  its root     F  its fifth     1-9  its notes, counted upwards
    x  a drum stroke     o  a soft one     -  hold     .  rest
Chords are folded into the octave above the player's lowest note, so one leads to the next by small steps.
"""
import re
from itertools import groupby

from .sampler import Note

_VELOCITIES = {"x": 96, "o": 62, "R": 92, "F": 82}
_CHORD_VELOCITY = 74


def accompany(tune, figure, lowest):
    bars = figure.split("|")
    if len({len(bar) for bar in bars}) > 1:
        raise ValueError(f"The bars of {figure} differ in length")
    step = tune.bar_length / len(bars[0])
    count = round(tune.length / step)
    steps = ("".join(bars) * count)[:count]

    for stroke in re.finditer(r"[^.-]-*", steps):
        sign = stroke[0][0]
        # A held note is struck again when the chord changes under it.
        for chord, span in groupby(range(*stroke.span()), lambda index: tune.chord_at((index + 0.5) * step)):
            span = list(span)
            start = span[0] * step
            is_new = chord != tune.chord_at(start - start % tune.bar_length)
            # The bass owes a chord that enters in mid-bar its root.
            for key in _keys("R" if sign == "F" and is_new else sign, chord, lowest):
                yield Note(start, len(span) * step * 0.96, key, _VELOCITIES.get(sign, _CHORD_VELOCITY))


def _keys(sign, chord, lowest):
    def fold(interval):
        return lowest + (chord.root + interval - lowest) % 12

    voicing = sorted(map(fold, chord.voicing))
    if sign == "C":
        return voicing
    if sign.isdigit():
        octave, index = divmod(int(sign) - 1, len(voicing))
        return [voicing[index] + 12 * octave]
    if sign == "F":
        return [fold(6 if 6 in chord.voicing else 7)]
    return [fold(0)]
