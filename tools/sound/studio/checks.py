"""Measures the decoded files, as the game will hear them."""
from typing import NamedTuple

import numpy as np

from .audio import RATE, decibels, frames, gain, loudness, peak, punch
from .track import LOUDNESS


class Reading(NamedTuple):
    text: str
    good: bool


def of_effect(sound, effect):
    onset = np.argmax(np.abs(sound).max(axis=1) > peak(sound) * gain(-30)) * 1000 / RATE
    tail = decibels(peak(sound[-frames(0.002):]))
    return [
        Reading(f"{len(sound) / RATE:6.2f} s", True),
        *_levels(sound, punch(sound), effect.level),
        Reading(f"onset {onset:3.1f} ms", onset <= 10),
        Reading(f"tail {tail:4.0f} dB", tail < -60),
    ]


def of_track(sound, track):
    start, end, second = frames(track.loop_start), frames(track.loop_end), frames(1)
    length = Reading(f"{len(sound) / RATE:6.2f} s", len(sound) >= end + second)
    if not length.good:
        return [length]
    # The encoder's noise keeps the two passages from being the very same.
    likeness = np.corrcoef(sound[start:start + second].ravel(), sound[end:end + second].ravel())[0, 1]
    jump = peak(sound[start] - sound[end - 1])
    usual_step = peak(np.diff(sound[end - frames(0.05):end + frames(0.05)], axis=0))
    return [
        length,
        *_levels(sound, loudness(sound), LOUDNESS),
        Reading(f"loop likeness {likeness:.4f}", likeness > 0.98),
        Reading(f"seam {decibels(jump):4.0f} dB", jump <= usual_step),
    ]


def _levels(sound, measured, wanted):
    top = decibels(peak(sound))
    return [Reading(f"peak {top:5.1f} dB", top < -0.3), Reading(f"loudness {measured:5.1f} dB", abs(measured - wanted) < 2)]
