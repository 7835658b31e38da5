"""Buttons, the title, the shop and the roster. What confirms rises; what cancels falls."""
from studio.effect import Effect
from studio.layers import glide, play, scatter

from .props import bell, bubble, clank, coin, knock, ratchet, sparkle, thud, tick

EFFECTS = {
    "Common/button_01": Effect(-15, lambda: play("marimba", "G5", hold=0.08, ring=0.12) + tick() * 0.15),
    "Common/button_02": Effect(-15, lambda: play("marimba", "E5 A5", step=0.05, hold=0.08, ring=0.12) + bubble(660) * 0.3),
    "Common/button_03": Effect(-15, lambda: play("marimba", "D5 A4", step=0.05, hold=0.08, ring=0.12) + tick(1500) * 0.15),
    "Common/button_04": Effect(-14, lambda: bubble(523, 0.09) + bubble(784, 0.11).at(0.06)),
    "Common/button_05": Effect(-17, lambda: play("vibraphone", "C5+G5 E5+C6", step=0.1, ring=0.4) + knock(520) * 0.4, room=0.2),
    "Common/button_06": Effect(-17, lambda: play("kalimba", "C5 G5 C6", step=0.05, hold=0.12, ring=0.2)),
    "Common/cancel_01": Effect(-10, lambda: play("vibraphone", "G5 C5", step=0.07, hold=0.1, ring=0.14)),
    "Common/cancel_02": Effect(-12, lambda: play("clarinet", "E5 C5 G4", step=0.06, hold=0.08, ring=0.08)),
    "Common/cancel_03": Effect(-17, lambda: glide(0.09, 587, 440, bright=0.3) + glide(0.15, 392, 262, bright=0.3).at(0.08)),
    "Common/select_01": Effect(-13, lambda: play("celesta", "G5 C6+E6", hold=0.12) + play("marimba", "G4 C5") * 0.5),
    "Common/select_02": Effect(-13, lambda: play("harp", "D5 G5 A5 D6", step=0.035, hold=0.12)),
    "Common/select_03": Effect(-20, lambda: play("pizzicato", "C5", hold=0.1, ring=0.12) + bubble(1047) * 0.4),

    "Op/op_start": Effect(-7, room=0.3, recipe=lambda:
        play("harp", "C4 G4 C5 E5 G5 C6", step=0.04) * 0.7
        + play("vibraphone", "C5+G5+E6", hold=0.7, ring=0.7).at(0.22)
        + play("flute", "G5 C6", step=0.11, hold=0.5).at(0.11) * 0.7),

    # The bell over the shop's door, and its till.
    "Shop/shop_in": Effect(-18, room=0.2, recipe=lambda:
        bell(1568).at(0, 0.21).shaped(1, 0.5) + bell(2093).at(0.09, 0.33).shaped(0.9, 0.4) + knock(260) * 0.4),
    "Shop/shop_buy": Effect(-16, lambda:
        ratchet(3, 0.04, 900) * 0.6 + bell(2093, 1.1).at(0.13) + (thud(220) + scatter(0.25, 7, 2600, 4200, coin)).at(0.24) * 0.5
        + clank(420).at(0.13) * 0.4),

    "Assem/server_lvup": Effect(-11, room=0.25, recipe=lambda:
        play("flute", "G4 C5 E5 G5 E5 C6", step=0.08, hold=0.45) + play("celesta", "G5 C6 E6 G6 E6 C7", step=0.08, ring=0.7) * 0.6
        + (play("strings", "C4+G4+E5", hold=0.5) * 0.6 + sparkle(0.6, 10) * 0.2).at(0.38)),
}
