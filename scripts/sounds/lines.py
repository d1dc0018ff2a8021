#!/usr/bin/env python3
"""Synthesises the line games' sounds in C major: the rising link steps, the hint, Flow's join and cut, WeaveLine's point.

Run from the repository root: python3 scripts/sounds/lines.py
"""
from synth import A3, C4, D4, E4, G4, A4, C5, D5, E5, G5, A5, C6, E6, sequence, tone, write

# Fifteen steps up the C major scale from C4: each link of a stroke sounds one step higher.
SCALE = [C4, D4, E4, G4, A4, C5, D5, E5, G5, A5, C6, 1174.66, E6, 1567.98, 1760.0]


def main():
    for k, freq in enumerate(SCALE, start=1):
        write(f"OneLine/1line_connect{k}", tone(freq, 0.22, decay=14, brightness=0.2))
    write("OneLine/show_tip", sequence([G5, C6], 0.06, 0.22, decay=14, brightness=0.15))
    write("Flow/link_complete", sequence([C5, E5, G5], 0.06, 0.3, decay=10))
    write("Flow/cut_other_line", sequence([D4, A3], 0.05, 0.14, decay=18, brightness=0.1))
    write("WeaveLine/AddPoint", tone(E5, 0.14, decay=18, brightness=0.2))


if __name__ == "__main__":
    main()
