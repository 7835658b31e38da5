"""The pop-up book. The battle plays its clips near full volume, so they are cut quieter than the cafe's."""
from studio.effect import Effect
from studio.layers import glide, noise, play, scatter

from .props import boom, bubble, clank, crackle, cymbal, knock, page, sparkle, thud, tick, whoosh

EFFECTS = {
    "Book_open": Effect(-22, room=0.2, recipe=lambda:
        glide(0.3, 90, 140, 110, bright=0.85, decay=6).flutter(38, 22) * 0.3 + page(0.3).at(0.1, 0.36) * 0.6
        + page(0.16).at(0.58, 0.68, 0.77) * 0.5 + (thud(140, 0.3) + noise(0.25, 700, 250, width=2, decay=28) * 0.7).at(0.92)),
    # Every cell of the board plays this at the same moment.
    "Grid_app": Effect(-29, lambda: scatter(0.35, 9, 500, 1000, knock) * 0.6 + play("harp", "A4 C5 E5 A5", step=0.08)),
    "Unit_app": Effect(-23, lambda: page(0.08) * 0.5 + glide(0.2, 220, 660, 587, bright=0.35, decay=16) + knock(880).at(0.14) * 0.3),
    "Unit_move": Effect(-26, lambda: whoosh(0.4, 700, 1700, 800) * 0.4 + (knock(300, 0.08) + tick(1800) * 0.3).at(0, 0.14, 0.28, 0.42)),

    "Phase_change": Effect(-23, room=0.25, recipe=lambda:
        whoosh(0.3, 600, 3000) * 0.5 + play("vibraphone", "A4+E5 E5+A5", step=0.13, hold=0.3, ring=0.5).at(0.05)),
    "Phase_battle": Effect(-18, room=0.3, recipe=lambda:
        play("brass", "A3+E4 A3+E4 A3+E4+A4+C5", step=0.11, hold=0.5) + play("snare", "C4 C4 C4", step=0.11) * 0.4
        + (play("timpani", "A2", ring=0.8) * 0.7 + cymbal(0.9) * 0.3).at(0.22)),
    "Turn_change": Effect(-22, lambda: page(0.25) * 0.5 + play("tubular_bells", "E4 A4", step=0.2, hold=0.3, ring=0.9), room=0.3),

    "Pussh_button_01": Effect(-23, lambda: play("xylophone", "A5 E6", step=0.055, hold=0.06, ring=0.14) + knock(440) * 0.4),
    "Pussh_button_02": Effect(-24, lambda: knock(659, 0.16) + bubble(880) * 0.4),
    "Pussh_button_03": Effect(-24, lambda: play("kalimba", "E5 A4", step=0.065, hold=0.07, ring=0.14) + knock(330) * 0.4),

    "Damage_01": Effect(-19, lambda: thud(220, 0.25) + noise(0.22, 2400, 600, 300, width=2.2, decay=26) + crackle(0.1, 8) * 0.4),
    # The shot follows half a second after the charge.
    "Charge_01": Effect(-23, room=0.2, recipe=lambda:
        (glide(0.55, 220, 440, 1319, bright=0.4, decay=0).flutter(14, 40) + noise(0.55, 600, 5000) * 0.5).shaped(0.25, 0.6, 1)),
    "Shot_01": Effect(-21, room=0.2, recipe=lambda:
        glide(0.3, 1760, 587, 330, 220, bright=0.45) + noise(0.25, 5000, 900, width=1.5, decay=25) * 0.7 + thud() * 0.4),
    "Slash_01": Effect(-21, lambda: whoosh(0.17, 1200, 6000, 2500) + clank(2350, 0.45).at(0.06) * 0.45 + thud(260, 0.1).at(0.06) * 0.4),
    "Magic_00": Effect(-22, room=0.4, recipe=lambda:
        play("celesta", "A5 B5 E6 A6 B6 E7", step=0.06, ring=0.7) + play("choir", "A4+E5+B5", hold=0.6, ring=0.5) * 0.5
        + sparkle(0.8, 15) * 0.25),

    # The fireball is kindled, flies for two thirds of a second, and bursts.
    "Fire_01": Effect(-23, lambda:
        noise(0.12, 3200, width=2, decay=15) * 0.6 + crackle(1.1, 28) * 0.4
        + noise(1.2, 200, 600, 380, 450, width=2).flutter(11, 17, depth=0.4).shaped(0.3, 1, 0.7, 0.7, 0.2)),
    "Fire_02": Effect(-22, lambda: whoosh(0.85, 350, 1500, 900, 450).flutter(26, 18, depth=0.45) + crackle(0.65, 18) * 0.25),
    "Fire_03": Effect(-18, lambda: boom(1.4) + noise(0.5, 2800, 700, width=2, decay=26) * 0.6 + crackle(1.1, 40).shaped(0.4, 0), room=0.25),
}
