"""The effects by their path under content/Sound/SE. Tuned ones keep to C major and A minor, the keys of the music."""
from . import battle, cafe, gacha, menus

EFFECTS = menus.EFFECTS | cafe.EFFECTS | gacha.EFFECTS | battle.EFFECTS
