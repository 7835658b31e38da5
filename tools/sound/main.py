"""Renders the music and the effects to content/Sound and checks the files."""
import argparse
import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from recipes import EFFECTS
from studio import audio, checks
from studio.track import Track

HERE = Path(__file__).resolve().parent
OUTPUT = HERE.parents[1] / "content" / "Sound"
TRACKS = {f"BGM/{path.stem}": Track(path) for path in sorted((HERE / "scores").glob("*.toml"))}
SOUNDS = TRACKS | {f"SE/{name}": effect for name, effect in EFFECTS.items()}


def file_of(name):
    return OUTPUT / f"{name}.ogg"


def render(name):
    audio.write_ogg(file_of(name), SOUNDS[name].render(), quality=3 if name in TRACKS else 5)


def check(name):
    if not file_of(name).exists():
        return [checks.Reading("missing", False)]
    sound = audio.read_ogg(file_of(name))
    return checks.of_track(sound, SOUNDS[name]) if name in TRACKS else checks.of_effect(sound, SOUNDS[name])


def main():
    parser = argparse.ArgumentParser(prog="render", description=__doc__)
    parser.add_argument("words", nargs="*", help="only the sounds whose path holds one of these, e.g. BGM or coin_01")
    parser.add_argument("--check", action="store_true", help="measure the files as they are, without rendering")
    options = parser.parse_args()
    names = [name for name in SOUNDS if not options.words or any(word in name for word in options.words)]
    if not names:
        parser.error("no sound has such a name")

    with ProcessPoolExecutor(max_workers=4) as pool:
        if not options.check:
            list(pool.map(render, names))
        results = list(pool.map(check, names))

    for name, readings in zip(names, results):
        print(f"{name:32}", "  ".join(reading.text if reading.good else f"[FAULT {reading.text}]" for reading in readings))
    faulty = sum(not all(reading.good for reading in readings) for readings in results)
    print(f"{len(names)} sounds, {faulty} faulty")
    return 1 if faulty else 0


if __name__ == "__main__":
    sys.exit(main())
