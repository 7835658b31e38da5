"""Reads a book of ABC tunes: their notes, timed in quarter-note beats, and their chord symbols."""
import re
import subprocess
import tempfile
from pathlib import Path
from typing import NamedTuple

import mido

from .sampler import Note, pitch_class

# Semitones above the root. The richer chords leave the root to the bass and add a colour in its place.
VOICINGS = {
    "": (0, 4, 7), "m": (0, 3, 7), "dim": (0, 3, 6, 9), "6": (4, 7, 9, 2), "m6": (3, 7, 9, 0),
    "7": (4, 7, 10, 0), "9": (4, 7, 10, 2), "7b9": (4, 7, 10, 1),
    "maj7": (4, 7, 11, 2), "m7": (3, 7, 10, 0), "m7b5": (3, 6, 10, 0),
}
_SYMBOL = re.compile(r'"([A-G][#b]?)([^"]*)"')


class Chord(NamedTuple):
    root: int
    voicing: tuple


class Tune:
    def __init__(self, text):
        count, unit = re.search(r"^M:(\d+)/(\d+)", text, re.M).groups()
        music = " ".join(line for line in text.splitlines() if not re.match(r"[A-Z]:|%", line))
        bars = [bar for bar in re.split(r"\|\]?", music) if bar.strip()]
        self.bar_length = 4 * int(count) / int(unit)
        self.length = self.bar_length * len(bars)
        self.notes = _read_notes(_SYMBOL.sub("", text))
        self._chords = [[Chord(pitch_class(root), VOICINGS[kind]) for root, kind in _SYMBOL.findall(bar)] for bar in bars]

    def chord_at(self, beat):
        """The chords of a bar share it equally."""
        bar, within = divmod(beat / self.bar_length, 1)
        chords = self._chords[int(bar)]
        return chords[int(within * len(chords))]


def read_book(path):
    """The tunes of a file by title."""
    texts = [text for text in path.read_text().split("\n\n") if text.startswith("X:")]
    return {re.search(r"^T:(.+)", text, re.M)[1]: Tune(text) for text in texts}


def _read_notes(text):
    with tempfile.TemporaryDirectory() as folder:
        source, result = Path(folder, "tune.abc"), Path(folder, "tune.mid")
        source.write_text(text + "\n")
        report = subprocess.run(["abc2midi", source, "-o", result], capture_output=True, text=True, check=True).stdout
        if re.search("Error|Warning", report):
            raise ValueError(f"{report}in\n{text}")
        midi = mido.MidiFile(result)

    notes, held, beat = [], {}, 0
    for message in mido.merge_tracks(midi.tracks):
        beat += message.time / midi.ticks_per_beat
        if message.type == "note_on":
            held[message.note] = beat, message.velocity
        elif message.type == "note_off":
            start, velocity = held.pop(message.note)
            notes.append(Note(start, beat - start, message.note, velocity))
    return notes
