#!/usr/bin/env python3
"""Synthesises the Sudoku sounds: short, soft bell tones in C major.

Run from the repository root: python3 scripts/sounds/sudoku.py
"""
from synth import A3, C5, C6, D4, E5, G5, sequence, tone, write


def main():
    write("Sudoku/input_num", tone(E5, 0.16, decay=18))
    write("Sudoku/input_error", sequence([D4, A3], 0.07, 0.16, decay=16, brightness=0.1))
    write("Sudoku/clear_tip", sequence([G5, E5, C5], 0.05, 0.14, decay=20, brightness=0.15))
    write("Sudoku/area_complete", sequence([C5, E5, G5, C6], 0.08, 0.45, decay=7))


if __name__ == "__main__":
    main()
