"""Every sound effect, as layers of noise and tone."""
import numpy as np

from synth import (about, band, chance, driven, echoing, glide, hiss, layers, level, looped, noise, ring, scatter, shaped,
                   steady_noise, struck, sweep, thump, times, tone, tune)

LOOP = 2.0
CATALOGUE = {}


def effect(name, peak, make, takes=1):
    CATALOGUE[name] = (make, peak, takes)


def beat(rate, grain):
    """A loop of one short sound, so many times a second."""
    return level(looped(layers(*((i / rate, grain(i)) for i in range(round(rate * LOOP)))), LOOP))


def engine(firings, cylinders, exhaust, rasp, air):
    """Firing pulses through a ringing exhaust. No two cylinders are alike, which gives the growl."""
    strengths = chance.uniform(0.55, 1, cylinders)

    def firing(i):
        pipe = layers(struck(tone(0.045, exhaust)), 0.55 * struck(tone(0.022, exhaust * 2.7)))
        return about(strengths[i % cylinders], 0.12) * layers(pipe, rasp * hiss(0.014, 500, 2600))

    blades = 0.65 + 0.35 * np.sin(2 * np.pi * firings / 2 * times(LOOP))
    return driven(beat(firings, firing), 1.8) + air * blades * steady_noise(LOOP, 250, 1800)


def clatter(rate, low, high):
    return beat(rate, lambda i: about(1 if i % 2 else 0.6, 0.3) * hiss(0.05, low, high))


def gun(body, length, crack):
    """A crack, a body and a tail."""
    shot = layers(crack * hiss(0.025, 1800, 8000), thump(length * 0.45, body), 0.9 * hiss(length * 0.4, 250, 1800))
    return layers(driven(shot, 2.6), 0.16 * hiss(length * 1.6, 120, 1300, attack=0.02), (0.035, 0.07 * ring(0.06, about(1900))))


def debris(seconds, count):
    return scatter(seconds, count, lambda: hiss(0.04, chance.uniform(500, 2500), 5500))


def explosion(length, body):
    fire = struck(sweep(noise(length), about(1700), 420, 220, 130, 90, width=1.5), attack=0.004)
    blast = layers(0.6 * hiss(0.07, 700, 7000), thump(length * 0.45, body), 1.7 * fire)
    return layers(driven(blast, 2.8), 0.45 * hiss(length * 1.4, 35, 190, attack=0.12), (0.1, 0.16 * debris(length * 0.7, 26)))


def bubbles(seconds, count, pitch):
    def bubble():
        start = pitch * chance.uniform(0.6, 1.7)
        return struck(tone(0.07, start, start * 1.7))
    return scatter(seconds, count, bubble)


def splash(length):
    spray = struck(sweep(noise(length), about(900), 3200, 2600, 2000, width=1.3), attack=0.025)
    return layers(0.5 * thump(0.12, 150), spray, (0.06, 0.2 * bubbles(length * 0.7, 14, 900)))


def whoosh(seconds, *centres):
    return shaped(sweep(noise(seconds), *centres), 0, 0.45, 1, 0.6, 0.2, 0)


def rocket():
    return layers(0.7 * thump(0.15, 120), driven(struck(sweep(noise(1.1), 900, about(2800), 1500, 700, width=1.4), 0.04), 2))


def latch(pitch):
    return layers(hiss(0.02, 1200, 6000), 0.5 * ring(0.12, pitch), 0.7 * thump(0.06, pitch / 4))


def ratchet(count, step, pitch):
    return layers(*((i * step, latch(pitch * (1 + 0.08 * i))) for i in range(count)))


def chime(pitch):
    return ring(0.7, pitch, overtones=(1, 2, 3.01, 4.2))


def brass(seconds):
    def note(pitch):
        section = sum(tone(seconds, pitch * 0.985, *[pitch * detune] * 9, partials=[1 / n for n in range(1, 10)])
                      for detune in (0.997, 1, 1.004))
        return shaped(band(section, 150, 2600), 0, 1, 0.9, 0.8, 0.8, 0.75, 0.7, 0.7, 0.6, 0.5, 0.3, 0)
    return note


def fanfare(call, step, chord, hold):
    last = len(call.split()) * step
    return echoing(layers(tune(call, step, brass(step * 1.25)), (last, 0.6 * tune(chord, 0, brass(hold))),
                          (last, 0.7 * thump(0.6, 75)), (last, 0.12 * hiss(hold, 4000, 12000))), 1.2)


def beep(seconds, pitch):
    return shaped(tone(seconds, pitch, partials=(1, 0.15, 0.3)), 0, *[1] * 8, 0.5, 0)


def zap():
    buzz = np.sign(tone(0.3, about(130), 85)) * (band(noise(0.3), 10, 70) + 0.6)
    return layers(struck(band(buzz, 300, 7000)), 0.8 * debris(0.22, 22))


def siren():
    seconds = 4.0
    pitch = glide(seconds, 330, 520, 610, 640, 640, 600, 500, 400, 330)
    turns = np.cumsum(pitch)
    phase = 2 * np.pi * turns * round(turns[-1] * seconds / len(turns) / 5) / turns[-1]
    horns = sum(np.sin(phase * rotor * n) / n ** 1.4 for rotor in (5, 6) for n in range(1, 6))
    return looped(echoing(horns * pitch, 1.4, wet=0.5), seconds)


def nuclear_blast():
    return layers(0.25 * struck(tone(1.5, 3400, 3100)), explosion(2.2, 45), (0.35, 1.2 * explosion(4.6, 32)),
                  (0.3, 0.8 * whoosh(5, 120, 500, 260, 90)))


def projector():
    return clatter(24, 900, 4200) + 0.3 * tone(LOOP, 120, partials=(1, 0.5, 0.3)) + 0.12 * steady_noise(LOOP, 2000, 7000)


def newsreel():
    call = fanfare("G4 - G4 G4 C5 - - G4 C5 - E5 - D5 - D5 D5 F5 - - D5 B4 - D5 -", 0.125, "C4+G4+E5+G5", 1.3)
    return driven(band(call, 280, 3400), 1.5)


for name, recipe in {
    "EngineBiplane": (45, 5, 125, 0.55, 0.14),
    "EngineInline": (66, 6, 150, 0.45, 0.17),
    "EngineRadial": (63, 7, 105, 0.6, 0.18),
    "EngineHeavy": (54, 9, 85, 0.4, 0.2),
    "EngineRacer": (96, 12, 175, 0.5, 0.2),
    "EngineTwinRow": (84, 14, 115, 0.7, 0.22),
    "EnemyFighterEngine": (108, 6, 230, 0.8, 0.15),
}.items():
    effect(name, 0.3, lambda recipe=recipe: engine(*recipe))

effect("EnemyBomberEngine", 0.36, lambda: engine(60, 6, 100, 0.3, 0.1) + engine(63, 7, 108, 0.3, 0.1))
effect("AirshipEngine", 0.3, lambda: engine(36, 4, 75, 0.1, 0.5))
effect("BoatEngine", 0.26, lambda: engine(21, 3, 115, 0.4, 0) + 0.3 * steady_noise(LOOP, 700, 4000))
effect("ShipEngine", 0.32, lambda: engine(8, 4, 62, 0.1, 0) + 0.6 * steady_noise(LOOP, 50, 600))
effect("TankEngine", 0.28, lambda: engine(30, 6, 80, 0.4, 0) + 0.5 * clatter(13, 1400, 3800))
effect("LorryEngine", 0.24, lambda: engine(34, 4, 140, 0.25, 0.08))
effect("TrainEngine", 0.34, lambda: beat(4, lambda i: hiss(0.4, 220, 2400, 0.02) / (1 + i % 2)) + 0.4 * clatter(8, 150, 700))

effect("GunLight", 0.3, lambda: gun(170, 0.16, 0.8), takes=4)
effect("GunMedium", 0.33, lambda: gun(130, 0.2, 0.7), takes=4)
effect("GunHeavy", 0.36, lambda: gun(100, 0.25, 0.6), takes=4)
effect("Cannon", 0.42, lambda: gun(75, 0.36, 0.6), takes=3)
effect("Laser", 0.24, lambda: struck(tone(0.22, about(2300), 900, 480, 300, partials=(1, 0.4, 0.25))), takes=3)
effect("EnemyGun", 0.3, lambda: band(gun(210, 0.17, 0.5), 160, 3200), takes=4)
effect("Flak", 0.44, lambda: echoing(gun(110, 0.32, 0.3), 0.5), takes=3)
effect("DeckGun", 0.55, lambda: echoing(gun(70, 0.6, 0.4), 0.8), takes=2)
effect("HeavyGun", 0.68, lambda: echoing(gun(48, 1.0, 0.4), 1.2), takes=2)
effect("RocketLaunch", 0.5, rocket, takes=2)
effect("BombDrop", 0.36, lambda: layers(latch(520), (0.08, 0.3 * shaped(tone(1.0, 2000, 1500, 950), 0, 1, 0.8, 0.4, 0))))
effect("TorpedoDrop", 0.5, lambda: layers(latch(340), (0.05, 0.7 * hiss(0.7, 900, 5000, 0.03)), (0.1, thump(0.3, 80))))
effect("TorpedoRun", 0.3, lambda: looped(bubbles(LOOP, 90, 420), LOOP) + 0.2 * tone(LOOP, 310) + steady_noise(LOOP, 200, 1500))
effect("MineDrop", 0.4, lambda: layers(ring(0.5, 260), (0.18, splash(0.6))))
effect("Overheat", 0.4, lambda: layers(ratchet(3, 0.07, 700), (0.1, 0.7 * hiss(1.3, 2800, 9000, 0.08))))

effect("HitMetal", 0.28, lambda: layers(hiss(0.03, 1500, 7000), 0.8 * ring(0.18, about(1150, 0.25)), thump(0.05, 260)), takes=4)
effect("HitPlayer", 0.62, lambda: driven(layers(hiss(0.09, 400, 5000), ring(0.3, about(390, 0.2)), thump(0.2, 95)), 2), takes=3)
effect("HitGround", 0.2, lambda: layers(thump(0.09, 130), hiss(0.16, 300, 2200), 0.3 * debris(0.14, 5)), takes=3)
effect("BulletWhizz", 0.26, lambda: shaped(sweep(noise(0.3), about(4300, 0.2), 3300, 1300, width=0.25), 0, 1, 0.4, 0), takes=4)
effect("Splash", 0.26, lambda: splash(0.5), takes=3)
effect("ExplosionSmall", 0.62, lambda: explosion(0.75, 85), takes=3)
effect("ExplosionMedium", 0.74, lambda: explosion(1.25, 62), takes=3)
effect("ExplosionLarge", 0.85, lambda: layers(explosion(1.9, 46), (about(0.24), 0.6 * explosion(1.2, 60))), takes=2)
effect("WaterExplosion", 0.74, lambda: layers(band(explosion(1.1, 50), 30, 700), (0.08, 0.7 * splash(1.7))), takes=2)
effect("BalloonPop", 0.62, lambda: layers(gun(150, 0.2, 1.4), (0.02, 0.8 * whoosh(0.8, 1300, 450, 200))), takes=2)
effect("ShipSinking", 0.5, lambda: layers(shaped(tone(2.4, 95, 78, 88, 52, partials=(0.4, 1, 0.7, 0.2, 0.5)), 0, 0.3, 0.2, 0),
                                          (0.3, bubbles(2.4, 70, 260)), 0.7 * whoosh(2.8, 300, 900, 400)))
effect("Collapse", 0.58, lambda: layers(hiss(1.8, 50, 500, 0.05), scatter(1.3, 22, lambda: thump(0.12, 110)), 0.4 * debris(1.5, 50)))
effect("PlaneFalling", 0.38, lambda: shaped(tone(2.6, 520, 470, 360, 210, partials=(1, 0.6, 0.5, 0.3, 0.2)) * 0.35
                                            + sweep(noise(2.6), 2200, 1500, 700), 0, 1, 0.9, 0.7, 0.4, 0))
effect("PlayerExplosion", 0.9, lambda: layers(explosion(2.0, 50), (0.15, 0.25 * scatter(1.3, 9, lambda: ring(0.4, about(800, 0.5))))))

effect("Roll", 0.42, lambda: whoosh(0.9, 350, 1500, 900, 400))
effect("Loop", 0.44, lambda: whoosh(1.9, 260, 700, 1700, 1000, 330))
effect("FuelAlarm", 0.26, lambda: layers(*((i * 0.22, beep(0.17, (880, 660)[i % 2])) for i in range(6))))
effect("PickFuel", 0.5, lambda: layers(*((i * 0.075, struck(tone(0.12, 210 + 55 * i, 400 + 90 * i))) for i in range(5)),
                                       (0.3, 0.6 * tune("G5 D6", 0.08, chime))))
effect("PickRepair", 0.5, lambda: layers(ratchet(5, 0.05, 900), (0.26, tune("E5 B5", 0.08, chime))))
effect("PickAmmo", 0.5, lambda: layers(ratchet(2, 0.13, 480), (0.04, 0.4 * hiss(0.1, 1500, 4000)), (0.22, 0.6 * tune("A5", 0, chime))))
effect("PickLife", 0.52, lambda: echoing(tune("C5 E5 G5 C6 E6+G6", 0.085, chime), 0.8))
effect("PickBooster", 0.52, lambda: echoing(layers(tune("D5 A5 D6 F#6 A6", 0.05, chime), 0.7 * whoosh(0.5, 600, 5000)), 0.8))
effect("Multiplier", 0.4, lambda: tune("B5 E6+B6", 0.07, chime))
effect("Shield", 0.34, lambda: echoing(shaped(tone(0.9, 140, 300, 330, partials=(1, 0.5, 0, 0.3)) * (1.4 + tone(0.9, 14)), 0, 1, 0.6, 0), 0.6))
effect("Zap", 0.4, zap, takes=3)
effect("Freeze", 0.48, lambda: echoing(layers(struck(tone(1.2, 700, 180, 70, 50), 0.02),
                                              0.6 * scatter(1.0, 26, lambda: ring(0.3, about(3400, 0.4)))), 1.2))
effect("NuclearBlast", 0.95, nuclear_blast)
effect("AirSupport", 0.56, lambda: layers(*((t, 0.4 * beep(0.06, 1250)) for t in (0, 0.1, 0.2)), *((0.3 + 0.17 * i, rocket()) for i in range(4))))
effect("Restore", 0.52, lambda: echoing(layers(0.5 * ratchet(4, 0.05, 700), tune("F4 A4 C5 F5 A5 C6+F6", 0.07, chime)), 1.0))
effect("Siren", 0.3, siren)
effect("Photo", 0.56, lambda: layers(ratchet(2, 0.08, 1300), (0.02, 0.6 * hiss(0.4, 500, 6000, 0.01)), (0.3, 0.3 * ratchet(5, 0.035, 1700))))

effect("Click", 0.3, lambda: latch(1050))
effect("Back", 0.3, lambda: layers(latch(820), (0.05, 0.6 * latch(600))))
effect("Switch", 0.34, lambda: layers(0.5 * latch(1500), (0.03, latch(700))))
effect("Tick", 0.14, lambda: layers(hiss(0.012, 2000, 6000), 0.5 * ring(0.04, 2100)))
effect("Page", 0.2, lambda: whoosh(0.3, 1300, 3800, 2400))
effect("Purchase", 0.48, lambda: layers(0.7 * ratchet(3, 0.045, 600), (0.15, ring(1.0, 2093)), (0.2, 0.4 * scatter(0.3, 7, lambda: ring(0.2, about(3600, 0.2))))))
effect("Refused", 0.3, lambda: layers(beep(0.11, 185), (0.13, beep(0.2, 147))))
effect("Coin", 0.22, lambda: layers(ring(0.2, about(3100)), (0.035, 0.6 * ring(0.25, about(3900)))), takes=3)
effect("Reward", 0.48, lambda: echoing(tune("G5 B5 D6 G6+B5", 0.09, chime), 0.9))
effect("Star", 0.46, lambda: echoing(layers(thump(0.15, 140), tune("E6+B6", 0, chime)), 0.8))
effect("Stamp", 0.5, lambda: layers(thump(0.16, 110), 0.7 * hiss(0.07, 300, 2600)))
effect("Achievement", 0.5, lambda: fanfare("F4 Bb4 D5", 0.11, "Bb4+D5+F5", 0.7))
effect("Countdown", 0.28, lambda: beep(0.14, 660))
effect("Go", 0.32, lambda: beep(0.4, 990))
effect("Defeat", 0.5, lambda: fanfare("A4+F4 G4+E4 F4+D4 E4+C#4", 0.36, "D3+A3+D4+F4", 1.7))
effect("Victory", 0.58, lambda: fanfare("D4 G4 B4 D5 - B4 C5 E5 F#5", 0.13, "G3+D4+B4+G5", 1.5))
effect("Projector", 0.14, projector)
effect("Newsreel", 0.5, newsreel)
