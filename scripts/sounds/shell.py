#!/usr/bin/env python3
"""Synthesises the sounds of the shell's screens: the button click, the finish flourish and the coin flight.

Run from the repository root: python3 scripts/sounds/shell.py
"""
from synth import C5, E5, G5, C6, E6, sequence, tone, write


def main():
    write("button_click", tone(G5, 0.07, decay=40, brightness=0.1), peak=0.3)
    write("finish", sequence([C5, E5, G5, C6], 0.09, 0.6, decay=6))
    write("common/coin_move", sequence([G5, C6, E6, C6, E6], 0.06, 0.18, decay=22, brightness=0.35), peak=0.35)


if __name__ == "__main__":
    main()
