"""Turns an arrangement (TOML) and the tunes beside it (ABC) into a mixed track that loops."""
import random
import tomllib
from collections import defaultdict

import numpy as np

from . import audio, sampler
from .figures import accompany
from .tunes import read_book

LOUDNESS = -18
OVERRUN = 2  # Seconds past the loop's end: the game jumps back only after it has passed that point.
_RING_OUT = 5
_SPLICE = 0.06


class Track:
    def __init__(self, path):
        self._book_path = path.with_suffix(".abc")
        self._score = tomllib.loads(path.read_text())
        self.loop_start, self.loop_end = self._score["loop_seconds"]

    def render(self):
        mix = np.zeros((audio.frames(self.loop_end + _RING_OUT), 2), np.float32)
        for name, notes in self._parts().items():
            stem = self._record(name, notes)
            mix[:len(stem)] += stem
        mix = self._looped(audio.in_room(mix, **self._score["room"]))
        return audio.limited(mix * audio.gain(LOUDNESS - audio.loudness(mix)))

    def _parts(self):
        """Each player's notes in seconds. The tempo is whatever makes the sections fill their time exactly."""
        book = read_book(self._book_path)
        parts = defaultdict(list)
        for stretch, now, end in (("intro", 0, self.loop_start), ("loop", self.loop_start, self.loop_end)):
            sections = self._score.get(stretch, [])
            if not sections:
                continue
            beat = (end - now) / sum(book[section["tune"]].length for section in sections)
            for section in sections:
                for player, note in self._section_notes(section, book):
                    parts[player].append(note._replace(start=now + note.start * beat, length=note.length * beat))
                now += book[section["tune"]].length * beat
        return parts

    def _section_notes(self, section, book):
        players = self._score["players"]
        tune = book[section["tune"]]
        lines = dict.fromkeys(section.get("lead", []), section["tune"]) | section.get("counter", {})
        for player, title in lines.items():
            shift = 12 * players[player].get("octave", 0)
            for note in book[title].notes:
                yield player, note._replace(key=note.key + shift, velocity=round(note.velocity * 0.45 + 42))
        for player, figure in self._score["grooves"][section["groove"]].items():
            for note in accompany(tune, figure, sampler.key_of(players[player].get("lowest", "C4"))):
                yield player, note

    def _record(self, name, notes):
        """One player's take, a little uneven as a person's would be, at its level and place in the mix."""
        player = self._score["players"][name]
        hand = random.Random(name)
        notes = [note._replace(start=note.start + hand.uniform(0, 0.012), velocity=note.velocity + hand.randint(-6, 6)) for note in notes]
        take = sampler.perform(player.get("instrument", name), notes)
        return audio.panned(take, player.get("pan", 0)) * audio.gain(player["level"] - audio.loudness(take))

    def _looped(self, mix):
        start, end = audio.frames(self.loop_start), audio.frames(self.loop_end)
        if start == 0:
            mix[:len(mix) - end] += mix[end:]  # The last notes ring on into the first.
        else:
            # The intro and the loop end on the same bar, so the one can melt into the other unheard.
            width = audio.frames(_SPLICE)
            blend = np.linspace(0, np.pi / 2, width)[:, None]
            mix[end - width:end] = mix[end - width:end] * np.cos(blend) + mix[start - width:start] * np.sin(blend)
        return np.concatenate([mix[:end], mix[start:start + audio.frames(OVERRUN)]])
