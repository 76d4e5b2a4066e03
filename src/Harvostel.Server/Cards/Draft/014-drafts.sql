-- "opened" is the JSON array of the board's slots that have been turned over.
CREATE TABLE drafts (
    player  INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
    class   INTEGER NOT NULL,
    opened  TEXT    NOT NULL
) STRICT;
