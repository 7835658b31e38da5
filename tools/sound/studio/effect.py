"""Turns a recipe into a finished clip."""
from typing import Callable, NamedTuple

import numpy as np

from . import audio


class Effect(NamedTuple):
    """`level` is the clip's loudness in dB, before the game applies its mixing volume; `room` is how much it echoes."""
    level: float
    recipe: Callable
    room: float = 0.1

    def render(self):
        sound = audio.in_room(self.recipe().sound, wet=self.room, seconds=0.3 + 3 * self.room)
        strength = np.abs(sound).max(axis=1) / audio.peak(sound)
        sound = sound[np.argmax(strength > audio.gain(-27)):np.flatnonzero(strength > audio.gain(-52))[-1]]
        fade_in, fade_out = audio.frames(0.001), audio.frames(0.03)
        sound[:fade_in] *= np.linspace(0, 1, fade_in)[:, None]
        sound[-fade_out:] *= np.linspace(1, 0, fade_out)[:, None] ** 2
        return audio.limited(sound * audio.gain(self.level - audio.punch(sound)))
