#!/usr/bin/env python3
"""Synthesises the sounds of the lobby: turning a page of the home and of the stage list.

Run from the repository root: python3 scripts/sounds/lobby.py
"""
from synth import E5, G5, C6, sequence, write


def main():
    write("switch_page", sequence([E5, G5], 0.05, 0.12, decay=30, brightness=0.15), peak=0.3)
    write("ui_stagechange", sequence([G5, C6], 0.06, 0.16, decay=24, brightness=0.2), peak=0.3)


if __name__ == "__main__":
    main()
